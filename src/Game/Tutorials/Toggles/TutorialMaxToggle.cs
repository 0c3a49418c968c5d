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

    protected override void OnEnable()
    {
        base.OnEnable();
        MaxLessonWords.Fit(this, PopupBoatUpgradeDetails.Existing?.IsMaxToggleOn == true);
    }

    // The lesson asks for Max. A switch that reads Max already stays there, as the player was told it would.
    protected override void Continue()
    {
        if (!PopupBoatUpgradeDetails.Instance.IsMaxToggleOn)
            PopupBoatUpgradeDetails.Instance.TapToggleSlider();
        base.Continue();
    }
}
