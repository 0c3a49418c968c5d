namespace Harborline.Game.UI.Popups;

/// <summary>Asks before the back key closes the game.</summary>
public sealed class PopupQuitGame : BasePopup<PopupQuitGame>
{
    public required UILabel MessageLabel { get; init; }

    public void ConfirmQuit() => Host.Shell.Quit();

    // Only a boat with a hired captain fishes while the game is closed; a harbour without one waits as it was left.
    protected override void OnShow() => MessageLabel.Text =
        GameStateManager.State?.AllSeasonLocationStates.Values.Any(static harbour => harbour.HasAutomatedGenerator) == true
            ? Language.Lookup("quit-body", "Your captains keep fishing while you are away.")
            : Language.Lookup("quit-body-no-captain", "Your harbour will be waiting for you, just as you left it.");
}
