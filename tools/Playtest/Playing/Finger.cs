namespace Harborline.Playtest.Playing;

/// <summary>Taps at a person's speed, and thinks better of a tap when a popup or a hint comes up first.</summary>
public sealed class Finger(GameDriver game)
{
    private const double Patience = 2.5;
    private const double SecondsAfterTap = 0.35;
    private const double SecondsAfterRepeat = 0.1;

    /// <summary>Raised for a tap that did not come about.</summary>
    public event Action<Target>? Missed;

    /// <summary>Scrolls to it if need be. False when it could not be reached.</summary>
    public bool Tap(Target target) => Tap(target, SecondsAfterTap);

    /// <summary>Taps where the finger already is.</summary>
    public bool TapAgain(Target target) => Tap(target, SecondsAfterRepeat);

    /// <summary>Taps it only if it is in reach at this moment.</summary>
    public bool TapIfInReach(Target target) => game.CanTap(target) && Tap(target);

    public void TapAnywhere()
    {
        game.TapAt(Screen.Size / 2);
        game.Wait(SecondsAfterTap);
    }

    /// <summary>Taps a button, and answers whether that popup came to the top.</summary>
    public bool Open(Target button, IPopup popup) => Tap(button) && PopupController.Instance.TopMostPopup == popup;

    public bool Close() => PopupController.Instance.CloseButton is { IsActive: true } cross && Tap(cross);

    private bool Tap(Target target, double rest)
    {
        var (popup, hint) = (PopupController.Instance.TopMostPopup, TutorialTurn.Current);
        if (!game.TryTap(target, Patience, () => PopupController.Instance.TopMostPopup == popup && TutorialTurn.Current == hint))
        {
            Missed?.Invoke(target);
            return false;
        }

        game.Wait(rest);
        return true;
    }
}
