/*
 * Fills the simulated disk and checks how the game tells the player that saving fails: a marker in
 * the HUD and a warning message. Both depend on the periodic local save, so the tests measure
 * their waits in LocalSaveInterval, and a change shows after the next attempt, not when the disk
 * fills or clears. The warning is recognised by its translated text, and being shown and being
 * drawn above the story are checked separately.
 */
namespace Harborline.Journeys.Tests.Interface;

public sealed class FullDiskJourneys
{
    private const string Marker = "Not Saved Pill";

    [Theory]
    [MemberData(nameof(EveryLanguage.Locales), MemberType = typeof(EveryLanguage))]
    public void While_saves_fail_the_HUD_says_the_game_is_not_saved_clear_of_the_rest_until_a_save_works(string locale)
    {
        using var game = GameDriver.Boot(Voyages.SkipTutorials, new DriverOptions { Locale = locale });
        float interval = GameStateSaveManager.Instance.LocalSaveInterval;
        // The extra 0.1 makes sure that one periodic save has been tried, and has worked, before
        // the marker is declared absent.
        game.Wait(interval + 0.1);
        Assert.False(game.Sees(Marker));

        game.FillDisk();
        game.WaitUntil(() => game.Sees(Marker), interval + 1);
        Assert.Equal(Language.Lookup("save-not-saved-marker", ""), game.TextOf(Marker));

        // With every save since failing, the marker stays, and so does the warning, which waits beneath a dialog meanwhile.
        game.Wait(2 * interval);
        // The first Escape opens a dialog, which stays up for a whole save interval; the second
        // closes it, so that the warning can be seen again.
        game.Press(Key.Escape);
        game.Wait(interval);
        game.Press(Key.Escape);
        Assert.True(GameStateSaveManager.Instance.LastSaveFailed);
        Assert.True(game.Sees(Marker));
        // Comparing whole arrays also demands that repeated failures have not piled up a second
        // warning.
        Assert.Equal(Warning, WarningsShown(game));
        AssertClearOfTheRestOfTheHud(game.Find(Marker));

        game.MakeRoomOnDisk();
        game.Wait(interval + 0.1);
        Assert.False(GameStateSaveManager.Instance.LastSaveFailed);
        Assert.False(game.Sees(Marker));
        game.WaitUntil(() => WarningsShown(game).Length == 0, 0.5);
    }

    /// <summary>
    /// A new game on a disk that is full from the start warns on the loading screen already, and over the opening story, which
    /// hides the harbour and its interface, the warning stands above the story's own camera until a save works.
    /// </summary>
    [Fact]
    public void The_warning_of_a_full_disk_stays_over_the_opening_story_until_a_save_works()
    {
        // Launch returns while the game is still loading, so the disk is full before the first
        // save; Boot would be too late.
        using var game = GameDriver.Launch(new DriverOptions { PlaysStory = true });
        game.FillDisk();
        game.WaitUntil(() => GameStateManager.HasState && GameStateSaveManager.Instance.LastSaveFailed);
        game.Step(2);
        Assert.NotNull(PreloaderScene.Existing);
        Assert.Equal(Warning, WarningsShown(game));

        game.WaitForBoot();
        PopupPrivacyAgreement.Instance.OkPressed();
        game.WaitUntil(() => Stories.Scene is { Node.IsActiveInHierarchy: true });
        float interval = GameStateSaveManager.Instance.LocalSaveInterval;
        for (var checks = 0; checks < 4; checks++)
        {
            // Four half intervals span two saves, so the warning is looked at both between failed
            // attempts and after them.
            game.Wait(interval / 2);
            Assert.True(Stories.Scene is not null, "The story must still play.");
            var warning = Assert.Single(Warnings());
            Assert.True(IsDrawnOverStory(warning.Node), "The warning must stand over the story.");
        }

        game.MakeRoomOnDisk();
        game.Wait(interval + 0.1);
        Assert.False(GameStateSaveManager.Instance.LastSaveFailed);
        game.WaitUntil(() => WarningsShown(game).Length == 0, 0.5);
    }

    private static string[] Warning => [Language.Lookup("save-disk-full", "")];

    private static IEnumerable<OverlayMessage> Warnings() =>
        Scenes.Roots.SelectMany(root => root.GetAllBelow<OverlayMessage>()).Where(message => message.Message.Text == Warning[0]);

    private static string[] WarningsShown(GameDriver game) =>
        [.. Warnings().Where(message => game.Sees(message.Node)).Select(message => message.Message.Text)];

    /// <summary>Whether a camera that draws after the story's own draws the node's layer.</summary>
    private static bool IsDrawnOverStory(Node node)
    {
        // Takes the first layer other than Default along the node's lineage, as a child left on
        // Default is drawn with the layer set above it.
        var layer = node.Lineage().Select(above => above.Layer).FirstOrDefault(layer => layer != Layer.Default, Layer.Default);
        var cameras = Scenes.Roots.SelectMany(root => root.GetAllBelow<Camera>()).Where(camera => camera.IsActiveAndEnabled).ToList();
        // The main camera is left out, and the highest of the remaining story cameras counts. Max
        // throws when there is none, so this may be asked while the story plays and not otherwise.
        int story = cameras.Where(camera => (camera.LayerMask & StoryLayers.Scene.Mask) != 0 && !camera.IsMain).Max(camera => camera.Depth);
        // Greater depth draws later: over a story camera at 5, a camera at 6 that includes the
        // layer counts, one at 5 does not.
        return cameras.Any(camera => camera.Depth > story && (camera.LayerMask & layer.Mask) != 0);
    }

    private static void AssertClearOfTheRestOfTheHud(Node marker)
    {
        var box = ScreenSpace.BoxOf(marker);
        var hud = marker.Lineage().Last(node => node.Name == "HUD");
        // The marker and everything below it are left out, since they would overlap their own box.
        var touching = hud.GetAllBelow<Component>().Select(component => component.Node).Distinct()
            .Where(node => !node.Lineage().Contains(marker) && ScreenSpace.IsItselfVisible(node))
            .Where(node => !ScreenSpace.BoxOf(node).Intersect(box).IsEmpty)
            .Select(node => node.Path);
        Assert.Empty(touching);
    }
}
