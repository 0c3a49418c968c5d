namespace Harborline.Game.Tutorials.Later.Shopping;

/// <summary>At a goal that takes long to save up for, gives the player the store's smallest time skip.</summary>
public sealed class TutorialTimeSkip : GuidedTour<TutorialTimeSkip>
{
    private ConsumableBoostSetting? gift;

    public int GetActiveStep => ActiveTutorialStepController?.StepNumber ?? 1;

    /// <summary>Whether the confirmation on top is the gift's, not that of some purchase.</summary>
    public bool IsOfferingGift =>
        PopupConfirmPurchase.Instance is { IsTopMostVisiblePopup: true } question && question.CallbackIfPurchaseConfirmed?.Target == this;

    protected override bool IsOver => GameState.HasCompletedTimeSkipTutorial;

    protected override bool IsDue => !IsOver && SeasonGoalManager.Instance.HasGoalAssigned(DefaultSettings.TutorialTimeSkipGoalTriggerId);

    public static SceneObject Build() => TutorialKit.Tutorial(new TutorialTimeSkip(),
        new TutorialTimeSkipStep1().Says("tutorial-time-skip-1", SpeechLayout.Raised).Points(hand: false).Continues(),
        new TutorialTimeSkipStep2().Says("tutorial-time-skip-2", SpeechLayout.Lower).Highlights(step => step.GiftClicked()).OverPopups(),
        new TutorialTimeSkipStep3().Says("tutorial-time-skip-3", SpeechLayout.Top).Highlights(_ => Instance.AcceptGift()).OverPopups());

    public void OfferGift(ConsumableBoostSetting boost)
    {
        gift = boost;
        PopupConfirmPurchase.Instance.Confirm(0, StoreWords.AskToGet(boost.Description), boost.Description, boost.IconSprite, AcceptGift);
    }

    /// <summary>Pays once, whether the hint's button or the confirmation's own was pressed.</summary>
    public void AcceptGift()
    {
        if (IsOver || gift is null)
            return;
        FinishTutorial();
        ConsumableBoostManager.Instance.PayOut(gift);
        AnalyticsManager.Send("tutorial_time_skip_finish");
        PopupController.HideAll();
    }

    public override void FinishTutorial()
    {
        GameState.HasCompletedTimeSkipTutorial = true;
        base.FinishTutorial();
    }

    protected override void OnEnable() => GameEvents.OnTimeSkipped += OnTimeSkipped;

    protected override void OnDisable()
    {
        GameEvents.OnTimeSkipped -= OnTimeSkipped;
        base.OnDisable();
    }

    // The step itself is hidden under the confirmation of a time skip that the player buys instead.
    private void OnTimeSkipped()
    {
        if (StepReached is not TutorialTimeSkipStep2 || !IsDue)
            return;
        PopupStore.Instance.Hide();
        FinishTutorial();
    }
}
