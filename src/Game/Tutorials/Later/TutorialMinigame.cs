namespace Harborline.Game.Tutorials.Later;

/// <summary>Takes the player from the bait button to the end of a first catch.</summary>
public sealed class TutorialMinigame : BaseTutorialManager<TutorialMinigame>
{
    private const int BaitButtonStep = 2;
    private const int CastStep = 3;
    private const int ReelStep = 4;

    protected override bool IsOver => GameState.HasCompletedMinigameTutorial;

    /// <summary>Also while the tutorial is hidden.</summary>
    private int StepReached => StepToggle.ActiveContentTransform?.Get<TutorialStepController>()?.StepNumber ?? 1;

    private bool IsDue =>
        (StepReached == ReelStep || GameState.Bait >= DefaultSettings.BaitTutorialMinBait)
        && !IsPopupVisible
        && FishingMiniGameSceneController.IsPlayerEligibleForMiniGame
        && (TutorialText.ActiveCount == 0 || (IsShowing && TutorialText.ActiveCount == 1));

    public override void FinishTutorial()
    {
        GameState.HasCompletedMinigameTutorial = true;
        base.FinishTutorial();
    }

    protected override void OnEnable() => GameEvents.OnMiniGameModeChanged += FinishAfterFirstCast;

    protected override void OnDisable()
    {
        GameEvents.OnMiniGameModeChanged -= FinishAfterFirstCast;
        base.OnDisable();
    }

    protected override void OnUpdate()
    {
        if (FinishIfOver())
            return;
        SwitchChildren(IsDue);
        if (!IsShowing)
        {
            // Whatever waits for the step to end must not wait for a tutorial that has stepped back.
            if (StepReached > 1)
                IsAnyStepActive = false;
            return;
        }

        // The player may come and go on their own; the hand must point at something that is there.
        bool isAtSea = FishingMiniGameSceneController.IsBaitModeActive;
        if (StepReached == BaitButtonStep && isAtSea)
            AdvanceTutorial();
        else if (StepReached == CastStep && !isAtSea)
            ShowOrFinish(BaitButtonStep);
    }

    private void FinishAfterFirstCast()
    {
        if (StepReached != ReelStep || FishingMiniGameSceneController.IsMiniGameActive)
            return;
        AnalyticsManager.Send("tutorial_minigame_finish");
        FinishTutorial();
    }
}
