namespace Harborline.Game.Store.Featured;

/// <summary>Counts the featured package down on the HUD, except for a while after the player has bought one.</summary>
public sealed class FeaturedDealHUD : DealRailIcon
{
    public required UILabel TimerLabel { get; init; }

    public required Image Icon { get; init; }

    protected override bool ShouldShow =>
        Package is { FeatureHUD: true } &&
            TimeManager.TimeSince(PurchaseQuery.LastDealPurchaseTimestamp) >= DefaultSettings.DealHUDPurchaseCooldown;

    private static StorePackageSetting? Package => FeaturedDealManager.Instance.FeaturedStorePackage;

    public override void OnClicked() => PopupPackageDeal.Instance.ShowForDeal(Package, "HUD");

    protected override void Refresh()
    {
        Icon.Sprite = Package?.FeatureHUDSprite;
        TimerLabel.ShowCountdown(FeaturedDealManager.Instance.TimeLeft);
    }
}
