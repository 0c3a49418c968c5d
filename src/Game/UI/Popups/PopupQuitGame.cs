namespace Harborline.Game.UI.Popups;

/// <summary>Asks before the back key closes the game.</summary>
public sealed class PopupQuitGame : BasePopup<PopupQuitGame>
{
    public void ConfirmQuit() => Host.Shell.Quit();
}
