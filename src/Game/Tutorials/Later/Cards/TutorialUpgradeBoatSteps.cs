namespace Harborline.Game.Tutorials.Later.Cards;

/// <summary>Points at the card that hovers over the boat that is ready.</summary>
public sealed class TutorialUpgradeBoatStep1 : TourStep
{
    public void BoatUpgradeClicked()
    {
        if (TutorialUpgradeBoat.ReadyBoat is not { } boat)
            return;
        AnalyticsManager.Send("tutorial_upgrade_boat_start");
        PopupBoatCollection.Instance.ShowForBoat(boat.GeneratorSetting.BoatId);
        NextTutorialStep();
    }

    protected override void OnEnable()
    {
        base.OnEnable();

        // From the camera's start the first two boats show; a ready boat further up the dock is brought down into view, with its
        // card above it clear of the top panel.
        if (TutorialUpgradeBoat.ReadyBoat is { } boat)
            CameraLocalY = MathF.Max(SceneGeometry.CameraStartY, boat.Node.Position.Y - BoatBelowMiddle);
    }

    protected override Node? FindTarget() =>
        TutorialUpgradeBoat.ReadyBoat?.Node.GetBelow<BoatUpgradeAvailableButton>(includeInactive: true)?.Node;

    private const float BoatBelowMiddle = 100;
}

/// <summary>Points at that boat's button in the collection. The tour goes on when a confirmation opens.</summary>
public sealed class TutorialUpgradeBoatStep2 : TourStep
{
    private const float MarginAboveCard = 50;

    public override bool IsOnItsScreen => Collection.IsTopMostVisiblePopup;

    protected override bool HidesCloseButton => true;

    private static PopupBoatCollection Collection => PopupBoatCollection.Instance;

    private CollectionBoatItem? CollectionBoat => FollowTarget?.GetAbove<CollectionBoatItem>();

    public void UpgradeBoatClicked() => CollectionBoat?.UpgradeClicked();

    protected override Node? FindTarget() => TutorialUpgradeBoat.ReadyBoat is { } boat
        ? Collection.CurrentList.FindCard(boat.GeneratorSetting.BoatId)?.UpgradeButton.Node
        : null;

    protected override void HoldScreen()
    {
        if (CollectionBoat is { } card)
            Collection.Page.Offset = Collection.Page.OffsetOf(card.Node, MarginAboveCard);
    }
}

/// <summary>Points at the confirmation's button until a boat has gone up a level.</summary>
public sealed class TutorialUpgradeBoatStep3 : TourStep
{
    public override bool IsOnItsScreen => Confirmation.IsTopMostVisiblePopup;

    protected override bool HidesCloseButton => true;

    private static PopupConfirmBoatPurchase Confirmation => PopupConfirmBoatPurchase.Instance;

    public void ConfirmUpgradeClicked() => Confirmation.ConfirmPurchase();

    protected override Node? FindTarget() => Confirmation.UpgradeButton.Node;

    protected override void OnEnable()
    {
        base.OnEnable();
        GameEvents.OnBoatLevelUp += OnBoatLevelUp;
    }

    protected override void OnDisable()
    {
        GameEvents.OnBoatLevelUp -= OnBoatLevelUp;
        base.OnDisable();
    }

    private void OnBoatLevelUp(BoatState boat)
    {
        AnalyticsManager.Send("tutorial_upgrade_boat_finish");
        NextTutorialStep();
    }
}
