namespace Harborline.Game.Tutorials.Toggles;

/// <summary>Shows the switch between one level and many in the boat's upgrade popup, once the chain runs by itself.</summary>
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
        if (!FinishIfOver())
            ShowOrHide(GameState.HasCompletedAutomateShipping && PopupController.TopMostPopup is PopupBoatUpgradeDetails);
    }
}

public sealed class TutorialMaxToggleStep1 : SpeakingStep
{
    protected override Node? FindTarget() => PopupBoatUpgradeDetails.Existing?.Controls.UISlider.Node;

    protected override void Continue()
    {
        PopupBoatUpgradeDetails.Instance.TapToggleSlider();
        base.Continue();
    }
}
