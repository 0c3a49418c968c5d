namespace Harborline.Game.Tutorials.Toggles;

/// <summary>
/// Shows the switch between one level and many in the boat's upgrade popup, once the chain runs by itself. The switch is shared with
/// the HUD's: where it reads Max already the player has learnt it, and the lesson ends unseen rather than ask for what is done.
/// </summary>
public sealed class TutorialMaxToggle : BaseTutorialManager
{
    protected override bool IsOver => GameState.HasCompletedMaxToggleTutorial || GameState.SeasonNumber > 1;

    public override void FinishTutorial()
    {
        GameState.HasCompletedMaxToggleTutorial = true;
        base.FinishTutorial();
    }

    protected override void OnFixedUpdate()
    {
        if (FinishIfOver())
            return;
        bool isDue = GameState.HasCompletedAutomateShipping && PopupController.TopMostPopup is PopupBoatUpgradeDetails;
        if (isDue && PopupBoatUpgradeDetails.Instance.IsMaxToggleOn)
            FinishTutorial();
        else
            ShowOrHide(isDue);
    }
}

public sealed class TutorialMaxToggleStep1 : SpeakingStep
{
    protected override Node? FindTarget() => PopupBoatUpgradeDetails.Existing?.Controls.UISlider.Node;

    // The lesson asks for Max, so the tap sets Max and never takes it away again.
    protected override void Continue()
    {
        if (!PopupBoatUpgradeDetails.Instance.IsMaxToggleOn)
            PopupBoatUpgradeDetails.Instance.TapToggleSlider();
        base.Continue();
    }
}
