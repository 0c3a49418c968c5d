namespace Harborline.Game.Store.Featured;

/// <summary>The featured package at a glance: its pictures, its name and its time.</summary>
public sealed class PackageDealSummaryUI : BaseComponent
{
    public required Image MainIcon { get; init; }

    public required Image Icon1 { get; init; }

    public required Image Icon2 { get; init; }

    public required UILabel DealBannerLabel { get; init; }

    public required UILabel TimerLabel { get; init; }

    /// <summary>Hidden while there is no package to buy. Without one, the summary keeps what it showed.</summary>
    public Node? CardRoot { get; init; }

    public StorePackageSetting? Package { get; private set; }

    public void Refresh()
    {
        Package = FeaturedDealManager.Instance.FeaturedStorePackage;
        CardRoot?.SetActive(Package is { IsOverPurchaseLimit: false });
        if (Package is not { } package)
            return;

        (MainIcon.Sprite, Icon1.Sprite, Icon2.Sprite) = (package.ChestIconSprite, package.Icon1Sprite, package.Icon2Sprite);
        DealBannerLabel.Text = Language.Translate(package.OfferText);
        TimerLabel.ShowDuration(FeaturedDealManager.Instance.TimeLeft, maxParts: 4);
    }

    public void MoreInfoClicked() => PopupPackageDeal.Instance.ShowForDeal(Package, "Store");

    protected override void OnEnable() => Refresh();

    protected override void OnUpdate() => Refresh();
}
