namespace Harborline.Journeys.Tests.Interface;

/// <summary>Escape asks whether to leave wherever the player is, and pressed again takes the question back.</summary>
public sealed class LeavingJourneys
{
    private const string Stay = "PopupQuitGame > quit-stay";
    private const string Quit = "PopupQuitGame > quit-confirm";

    [Fact]
    public void EscapeAsksOnTheLoadingScreenAndOverTheHarbourAndEscapeOrStayTakesTheQuestionBack()
    {
        using var game = GameDriver.Launch(new DriverOptions { PlaysStory = true });
        game.Network.Delay("players/session/time", TimeSpan.FromSeconds(20));
        game.Wait(2);
        Assert.NotNull(PreloaderScene.Existing);
        AskAndTakeBack(game);

        // Asked while the harbour loads behind: it opens under the question, which waits for its answer, over the new player's
        // first story too.
        Ask(game);
        game.WaitUntil(() => Stories.Scene is { Node.IsActiveInHierarchy: true }, 30);
        game.Step();
        Assert.True(game.CanTap(Stay), "The question asked on the loading screen must stand over the harbour and its story.");
        game.Tap(Stay);
        Assert.False(game.Sees(Stay));
        Assert.False(UiInput.Enabled, "The story takes the taps again.");
        game.WatchStory();

        AskAndTakeBack(game);
        Ask(game);
        game.Tap(Quit);
        Assert.True(game.Session.QuitRequested);
    }

    [Fact]
    public void QuitOnTheLoadingScreenLeaves()
    {
        using var game = GameDriver.Launch();
        game.Network.Delay("Config.json", TimeSpan.FromHours(1));
        game.Wait(3);
        Ask(game);
        game.Tap(Quit);
        Assert.True(game.Session.QuitRequested);
    }

    private static void AskAndTakeBack(GameDriver game)
    {
        Ask(game);
        game.Press(Key.Escape);
        game.WaitUntilGone(Stay, 1);

        Ask(game);
        game.Tap(Stay);
        game.WaitUntilGone(Stay, 1);
    }

    private static void Ask(GameDriver game)
    {
        game.Press(Key.Escape);
        game.WaitFor(Stay, 1);
        Assert.True(game.CanTap(Stay) && game.CanTap(Quit));
    }
}
