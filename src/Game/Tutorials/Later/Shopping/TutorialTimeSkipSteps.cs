namespace Harborline.Game.Tutorials.Later.Shopping;

/// <summary>Rings the slow goal, and then opens the store.</summary>
public sealed class TutorialTimeSkipStep1() : OpeningStep("tutorial_time_skip_start")
{
    protected override Node? FindTarget() => Array.Find(
        SeasonHUD.Instance.GoalList.CurrentDisplayItems,
        static item => item.GoalState?.GoalId == DefaultSettings.TutorialTimeSkipGoalTriggerId)?.Node;

    // The list may show the new goal a little after it was assigned.
    protected override void HoldScreen() => PointAt(FindTarget());

    protected override void Continue()
    {
        PopupStore.Instance.ShowSection(PopupStoreTabs.TimeSkips);
        base.Continue();
    }
}

/// <summary>Points at the first time skip on the shelf.</summary>
public sealed class TutorialTimeSkipStep2() : StoreShelfStep(PopupStoreTabs.TimeSkips)
{
    private static StoreBoostListItem? FirstItem =>
        PopupStore.Instance.Node.GetBelow<StoreBoostList>(includeInactive: true)?.CurrentDisplayItems.FirstOrDefault();

    public void GiftClicked()
    {
        if (FirstItem?.Boost is not { } boost)
            return;
        TutorialTimeSkip.Instance.OfferGift(boost);
        NextTutorialStep();
    }

    protected override Node? FindTarget() => FirstItem?.Node;
}

/// <summary>Points at the confirmation's button.</summary>
public sealed class TutorialTimeSkipStep3 : TourStep
{
    public override bool IsOnItsScreen => TutorialTimeSkip.Instance.IsOfferingGift;

    protected override bool HidesCloseButton => true;

    protected override Node? FindTarget() => PopupConfirmPurchase.Instance.PurchaseButton.Node;
}
