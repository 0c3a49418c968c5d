/*
 * Shows one package with its rewards and price, and buys it through IAPManager, whose callbacks
 * bring the buy button back. ShowForDeal sets Package and Source before calling Show, which falls
 * back to the featured package and does nothing when there is none. A routine, begun at start and
 * on return to the game, waits for a quiet moment and opens the popup unasked if ShouldShow
 * agrees. OnHide clears Package, so the next Show chooses afresh.
 */
namespace Harborline.Game.Store.Featured;

/// <summary>Lists the featured package's contents and sells it. Now and then it opens by itself, when the game starts or resumes.</summary>
public sealed class PopupPackageDeal : BasePopup<PopupPackageDeal>
{
    public const string BuyFace = "Buy";
    private const string LoadingFace = "Loading";
    public const string PromptTimerId = "featured_deal_pop";

    /// <summary>
    /// Kept so that a new check can stop the one still waiting, which leaves at most one routine
    /// able to open the popup.
    /// </summary>
    private Routine? promptCheck;

    public required DealRewardList RewardList { get; init; }

    public required UILabel PriceLabel { get; init; }

    public required TransformToggle LoadingToggle { get; init; }

    public StorePackageSetting? Package { get; private set; }

    public string Source { get; private set; } = "";

    public bool ShouldShow =>
        Featured is { FeatureHUD: true } && PopupEventBegin.Existing?.EventToShowInterstitialFor is null && TimerManager.HasFinished(PromptTimerId) &&
        TimeManager.TimeSince(PurchaseQuery.LastPurchaseTimestamp) > DefaultSettings.PackageDealInterstitialPurchaseCooldown;

    private static StorePackageSetting? Featured => FeaturedDealManager.Instance.FeaturedStorePackage;

    public void ShowForDeal(StorePackageSetting? deal, string source)
    {
        (Package, Source) = (deal, source);
        Show();
    }

    public override void Show()
    {
        // A package given by ShowForDeal is kept; the featured one is used when Package is null.
        if ((Package ??= Featured) is not { } package)
            return;

        base.Show();
        LoadingToggle.Show(BuyFace);
        PriceLabel.Text = package.PriceFormatted;
        RewardList.Rewards = ContentsOf(package);
        RewardList.Refresh();
        OfferMusic.Start();
        AnalyticsManager.Send("special_offer_view", new() { ["offer_id"] = package.Key, ["source"] = Source });
    }

    public void BuyClicked()
    {
        // The pattern fails for a null package as well as for one at its limit. It is tested at
        // the click because the popup may have stood open while that changed.
        if (Package is not { IsOverPurchaseLimit: false } package)
        {
            Hide();
            OverlayMessage.Show(Language.Lookup("offer-not-available", "This offer is no longer available."));
            return;
        }

        // The loading face stays in place of the buy button until one of the callbacks runs.
        LoadingToggle.Show(LoadingFace);
        IAPManager.Instance.BuyProductID(package.StoreProductId, OnPurchased, OnPurchaseFailed);
    }

    public void CheckToShowInterstitial()
    {
        promptCheck?.Stop();
        promptCheck = StartRoutine(Wait_ShowInterstitial());
    }

    protected override void OnStart() => CheckToShowInterstitial();

    protected override void OnPause(bool paused)
    {
        if (!paused && PopupController.IsBackFromAway)
            CheckToShowInterstitial();
    }

    protected override void OnHide()
    {
        // A null Package means Show never got as far as starting the music.
        if (Package is not null)
            OfferMusic.Stop();
        Package = null;
    }

    /// <summary>
    /// Adds the chest's pearls and bait to the package's own, so each currency has one row: 10
    /// pearls plus 5 in the chest read as 15. Rows with a quantity of 0 are dropped, and card rows
    /// come first.
    /// </summary>
    private static List<DealRewardInfo> ContentsOf(StorePackageSetting package)
    {
        // Without a chest an empty summary is used, so the sums below need no null check.
        var chest = package.StoreChest is { CrateType: var type }
            ? GameSettingsManager.FindLootBox(CrateSettingsQuery.LootBoxIdByType(type)).GetLootSummary()
            : new LootSummary();
        DealRewardInfo[] currencies =
        [
            DealRewardInfo.Of("Gem-Offer", StoreWords.Gems, package.Gems),
            DealRewardInfo.Of("Store-Pearl-3", Language.Lookup("pearls", "Pearls"), package.Pearls + chest.Pearls),
            DealRewardInfo.Of("Icon-Bait", StoreWords.Bait, package.Bait + chest.Bait),
        ];
        return [.. DealRewardInfo.CardRowsOf(chest), .. currencies.Where(row => row.Quantity > 0)];
    }

    private void OnPurchased(IAPPurchaseInfo purchase)
    {
        LoadingToggle.Show(BuyFace);
        SoundManager.Play("Plant-Card-Upgrade");
        // The id comes from the purchase and not from Package, which OnHide may have cleared while
        // the store was answering.
        AnalyticsManager.Send("deal-purchase", new() { ["source"] = Source, ["deal"] = purchase.productID });
        Hide();
    }

    private void OnPurchaseFailed()
    {
        // The popup stays open after a failure, so the player can try again.
        LoadingToggle.Show(BuyFace);
        OfferScreens.ShowPurchaseError();
    }

    private IEnumerator<Wait> Wait_ShowInterstitial()
    {
        yield return Wait.NextFrame;
        yield return Wait.Until(static () => PopupController.IsQuiet && PopupOffer.Existing is not { ShouldShow: true });
        // Checked after the wait, because a purchase, an event or the timer may have changed the
        // answer meanwhile.
        if (!ShouldShow)
            yield break;

        // Set before the popup opens, so the pause between prompts runs whether or not the player
        // buys.
        TimerManager.SetTimeLeft(PromptTimerId, DefaultSettings.PackageDealInterstitialCooldown);
        ShowForDeal(Featured, "Interstitial");
    }
}
