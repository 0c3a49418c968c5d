namespace Harborline.Playtest.Driving;

/// <summary>Reads and obeys whichever tutorial is on screen.</summary>
public static class Hints
{
    /// <summary>What the bubble on screen says, or is about to.</summary>
    public static TutorialText? Speech => TutorialTurn.Current?.Node.GetBelow<TutorialText>();

    /// <summary>The label of the bubble on screen. A text that is not taken from the sheet goes by its step's class.</summary>
    public static string? Key => Speech?.SheetLabel?.LabelKey ?? Speech?.Node.GetAbove<TouchableObject>()?.GetType().Name;

    /// <summary>Taps the speech away, or else taps what the hint has ringed. False when no hint asks for a tap.</summary>
    public static bool Follow(GameDriver game)
    {
        if (TutorialTurn.Current?.Node is not { } hint)
            return false;

        var catcher = hint.GetAllBelow<Button>().Find(button => button.Node.Name == TutorialKit.ContinueName);
        if ((catcher?.Node ?? hint.GetBelow<TutorialSpot>()?.Node) is not { } target)
            return false;

        game.TapAt(ScreenSpace.BoxOf(target).Center);
        return true;
    }

    /// <summary>Obeys hint after hint, at a pace that lets each popup spring open.</summary>
    public static void FollowUntil(GameDriver game, Func<bool> isDone)
    {
        const int MostTaps = 80;
        for (var taps = 0; !game.TryWaitUntil(isDone, seconds: 0.5); taps++)
        {
            if (taps == MostTaps)
                throw new PlaytestException($"The hints lead no further than \"{Key}\", on {PopupController.Instance.TopMostPopup}.");
            Follow(game);
        }
    }
}
