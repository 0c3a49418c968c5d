namespace Harborline.Journeys.Tests.Online;

public sealed class SettingsJourneys : IDisposable
{
    private readonly GameDriver game = GameDriver.Boot(Voyages.SkipTutorials);

    public void Dispose() => game.Dispose();

    [Fact]
    public void PopupsStackOverTheSettingsAndCloseTopFirst()
    {
        game.TapInSettings("settings-load");
        game.Press(Key.Escape);

        IPopup[] stack = [PopupSettings.Instance, PopupCloudSave.Instance, PopupQuitGame.Instance];
        // Each popup lies 50 above the one below it, in the order in which they were opened.
        Assert.Equal([50, 100, 150], stack.Select(popup => popup.RootCanvas?.SortingOrder));
        foreach (var top in stack.Reverse())
        {
            Assert.Same(top, PopupController.Instance.TopMostPopup);
            game.Wait(0.5);
            // With the settings on top their button in the HUD can still be tapped, but not under
            // the other two. The social button stays out of reach under all three.
            Assert.Equal(top is PopupSettings, game.CanTap(nameof(HUDSettingsButton)));
            Assert.False(game.CanTap(nameof(SocialButtonController)));
            game.Tap("Close");
        }

        Assert.False(PopupController.Instance.IsPopupVisible);
    }

    [Fact]
    public void ALanguageTakesEffectAtOnceAndOutlastsARelaunch()
    {
        game.TapInSettings("settings-language");
        Assert.Equal(("Language", true, false), (game.TextOf("settings-title"), game.Sees("English > In Use"), game.Sees("German > In Use")));
        game.Tap("Close");
        // Close on the language page leads back to the settings and does not close the popup
        // itself.
        Assert.Equal((true, false), (PopupSettings.Instance.IsVisible, game.Sees("Languages")));
        Assert.Equal("Settings", game.TextOf("settings-title"));

        game.TapInSettings("settings-language");
        game.Tap("German");

        Assert.Equal("Optionen", game.TextOf("settings-title"));
        Assert.True(game.Sees("Sprache auf Deutsch umgestellt"));
        game.TapInSettings("settings-language");
        Assert.Equal(("Sprache", false, true), (game.TextOf("settings-title"), game.Sees("English > In Use"), game.Sees("German > In Use")));
        game.Restart();
        Assert.Equal("Optionen", game.TextOf(nameof(HUDSettingsButton)));
    }

    [Fact]
    public void MutedSoundStaysMutedAfterARelaunch()
    {
        game.TapInSettings("settings-music");
        game.WaitFor("Music muted");
        game.TapInSettings("settings-sound");
        game.WaitFor("Sound effects muted");
        Assert.Equal(("Music Off", "Sound Off"), (game.TextOf("settings-music"), game.TextOf("settings-sound")));

        game.Restart();
        Assert.True(Sound.EffectsMuted);
        // Holds if there is no music, if it is not playing, or if it is paused, since each of
        // these is silence to the player.
        Assert.False(Sound.Music is { IsPlaying: true } && !Sound.IsMusicPaused);

        game.TapInSettings("settings-music");
        Assert.True(Sound.Music is { IsPlaying: true } && !Sound.IsMusicPaused);
    }

    [Fact]
    public void APagePaysForItsFirstVisitOnlyAndTheIdCanBeCopied()
    {
        int gems = game.State.Gems;

        // Two visits open the page twice but pay the reward once. The badge then leaves this
        // button and stays on the one not yet visited.
        game.TapInSettings("settings-tips");
        game.TapInSettings("settings-tips");

        Assert.Equal(gems + GameSettingsManager.Instance.Defaults.SocialClickReward, game.State.Gems);
        Assert.Equal(["/pages/tips.html", "/pages/tips.html"], game.Desktop.OpenedPages.Select(page => page.AbsolutePath));
        Assert.Equal((false, true), (game.Sees("settings-tips > Reward"), game.Sees("settings-voyage > Reward")));

        game.TapInSettings("Player Id");
        Assert.Equal((game.State.PlayerID, "Copied to clipboard!"), (game.Desktop.Clipboard, game.TextOf("Player Id")));
        // The button shows the confirmation for about a second and then the id again.
        game.Wait(1.1);
        Assert.Equal("ID: " + game.State.PlayerID, game.TextOf("Player Id"));
    }

    [Fact]
    public void ACloudSaveLoadedFromTheSettingsBootsInTheSystemLanguageAndCanTravelOn()
    {
        game.State.AddGems(700, arePaid: false, "test");
        int gems = game.State.Gems;
        game.TapInSettings("NotConnected");
        game.WaitFor("connected!");
        game.Wait(1);
        // Spent after the cloud save was made. Starting from 100 gems, the save would hold 800 and
        // the game 300, and loading must bring back 800.
        game.State.DeductGems(500, "test", "test");
        game.TapInSettings("settings-language");
        // Also chosen after the save. The English "Settings" expected below shows that the loaded
        // game does not keep it.
        game.Tap("French");

        game.TapInSettings("settings-load");
        game.Tap("cloud-save-load");
        // The load tears down the scene first, and only after that does waiting for the boot mean
        // the new game.
        game.WaitUntil(() => GameScene.Existing is null);
        game.WaitForBoot();

        Assert.Equal((gems, "Settings"), (game.State.Gems, game.TextOf(nameof(HUDSettingsButton))));
        // Unlocked by hand, so that the test can check travelling without playing up to it.
        game.State.FindOrCreateLocationState("2").IsUnlocked = true;
        TravelManager.Instance.TravelTo("2", false);
        game.WaitUntil(() => game.State.CurrentLocationId == "2", 20);
        game.Wait(3);
    }

    [Fact]
    public void NewsWearABadgeUntilSeenAndTheirPageCanOpenTheStore()
    {
        game.WaitUntil(() => NewsManager.Instance.HasUnseenNews);
        game.Tap(nameof(HUDSettingsButton));
        game.WaitFor("settings-news > Badge");

        game.TapInSettings("settings-news");
        // A link inside the page that the game handles itself: it closes the browser and opens the
        // store.
        game.Tap("game:shop");
        Assert.Equal((false, true), (game.Sees("Browser"), PopupStore.Instance.IsVisible));

        // Until the next check no version is known, and showing the button then must not forget what was seen.
        game.Restart();
        game.Tap(nameof(HUDSettingsButton));
        NewsManager.Instance.CheckForNews();
        game.WaitUntil(() => NewsManager.Instance.LatestNewsVersion is not null);
        Assert.False(NewsManager.Instance.HasUnseenNews);
    }

    [Fact]
    public void HelpFollowsItsLinksAndEscapeClosesOnlyThePage()
    {
        game.TapInSettings("settings-help");
        game.Tap("community.html");
        game.WaitFor("Swap codes");

        // Escape must be used up by the page, or it would close the settings as well.
        game.Press(Key.Escape);

        Assert.False(game.Sees("Browser"));
        Assert.Same(PopupSettings.Instance, PopupController.Instance.TopMostPopup);
    }

    [Fact]
    public void PagesAreShownInTheChosenLanguageAndLinkOnInIt()
    {
        game.TapInSettings("settings-language");
        game.Tap("German");

        game.TapInSettings("settings-help");
        game.WaitFor("Muss ich ständig tippen?");
        // Links within a German page lead to German files, so the language does not fall back on
        // the way.
        game.Tap("community.de.html");
        game.WaitFor("Codes tauschen");
        game.Tap("Browser > Close");
        game.TapInSettings("settings-voyage");

        // Only the voyage page went to the desktop, as the help pages were shown inside the game.
        Assert.Equal(["/pages/voyage.de.html"], game.Desktop.OpenedPages.Select(page => page.AbsolutePath));
    }

    [Fact]
    public void ASupportRequestIsKeptInTheFileThatThePlayerIsShown()
    {
        game.TapInSettings("settings-support");
        game.Type("The truck is stuck.");
        game.Tap("support-keep");
        game.Tap("support-copy");

        string file = game.Desktop.Clipboard;
        Assert.True(game.Sees(file));
        // The file must name the player and the version next to the message, so that it can be
        // understood on its own.
        Assert.All([game.State.PlayerID, "The truck is stuck.", "Version: 2."], part => Assert.Contains(part, File.ReadAllText(file)));

        List<bool> answers = [];
        ZendeskManager.Instance.CheckForUnreadTickets(answers.Add);
        game.Step(2);
        // A reply is a file beside the request with the same name and the extension "reply". Its
        // arrival turns the second answer to true.
        File.WriteAllText(Path.ChangeExtension(file, "reply"), "Try pushing it.");
        ZendeskManager.Instance.CheckForUnreadTickets(answers.Add);
        game.Step(2);
        Assert.Equal([false, true], answers);
    }
}
