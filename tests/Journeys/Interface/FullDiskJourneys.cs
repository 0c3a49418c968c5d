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
        game.Wait(interval + 0.1);
        Assert.False(game.Sees(Marker));

        game.FillDisk();
        game.WaitUntil(() => game.Sees(Marker), interval + 1);
        Assert.True(game.Sees(nameof(OverlayMessage)));
        Assert.Equal(Language.Lookup("save-not-saved-marker", ""), game.TextOf(Marker));

        // Long after the notice has gone, and with every save since failing, the marker stays.
        game.Wait(3 * interval);
        Assert.True(GameStateSaveManager.Instance.LastSaveFailed);
        Assert.True(game.Sees(Marker));
        AssertClearOfTheRestOfTheHud(game.Find(Marker));

        game.MakeRoomOnDisk();
        game.Wait(interval + 0.1);
        Assert.False(GameStateSaveManager.Instance.LastSaveFailed);
        Assert.False(game.Sees(Marker));
    }

    private static void AssertClearOfTheRestOfTheHud(Node marker)
    {
        var box = ScreenSpace.BoxOf(marker);
        var hud = marker.Lineage().Last(node => node.Name == "HUD");
        var touching = hud.GetAllBelow<Component>().Select(component => component.Node).Distinct()
            .Where(node => !node.Lineage().Contains(marker) && ScreenSpace.IsItselfVisible(node))
            .Where(node => !ScreenSpace.BoxOf(node).Intersect(box).IsEmpty)
            .Select(node => node.Path);
        Assert.Empty(touching);
    }
}
