namespace Harborline.Game.Tutorials.Later.Tours;

/// <summary>Points at the captains' button of the bottom bar.</summary>
public abstract class CaptainsButtonStep : TourStep
{
    public virtual void CaptainButtonClicked()
    {
        PopupCollection.Instance.Show();
        NextTutorialStep();
    }

    protected override Node? FindTarget() => InHud<CaptainCollectionButtonController>()?.Node;
}

/// <summary>Points at one captain's card in the collection, and keeps its row in view.</summary>
public abstract class CaptainCardStep(string captainKey) : TourStep
{
    /// <summary>Room for the section's heading.</summary>
    private const float MarginAboveCard = 50;

    public override bool IsOnItsScreen => PopupCollection.Instance.IsTopMostVisiblePopup;

    protected PopupCaptainCollectionListItem? Card =>
        PopupCollection.Instance.Node.GetAllBelow<PopupCaptainCollectionListItem>().Find(item => item.Captain?.Key == captainKey);

    public virtual void CaptainItemClicked()
    {
        Card?.ManagerCardClicked();
        NextTutorialStep();
    }

    protected override Node? FindTarget() => Card?.Node;

    protected override void HoldScreen()
    {
        // The lists reuse their rows, so a card may change places.
        if (FollowTarget?.Name != captainKey)
            PointAt(FindTarget());
        if (FollowTarget?.GetAbove<ScrollView>() is { } page)
            page.Offset = page.OffsetOf(FollowTarget, MarginAboveCard);
    }
}

/// <summary>A step on one captain's details.</summary>
public abstract class CaptainDetailsStep(string captainKey) : TourStep
{
    public override bool IsOnItsScreen => Details.IsTopMostVisiblePopup && Details.CaptainSetting?.Key == captainKey;

    protected static PopupCaptainDetails Details => PopupCaptainDetails.Instance;

    protected override Node? FindTarget() => Details.UpgradeButton.Node;
}
