namespace Harborline.Game.Scene.Fishing;

/// <summary>Asks before the player walks away from a fish on the line.</summary>
public sealed class PopupConfirmExitMinigame : BasePopup<PopupConfirmExitMinigame>
{
    public Action? CallBackIfExitConfirmed { get; private set; }

    public void Confirm(Action onExit)
    {
        CallBackIfExitConfirmed = onExit;
        Show();
    }

    public void ConfirmExit()
    {
        if (CallBackIfExitConfirmed is not { } exit)
            return;
        exit();
        Hide();
    }
}
