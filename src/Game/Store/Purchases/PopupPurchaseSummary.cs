namespace Harborline.Game.Store.Purchases;

/// <summary>Shows what a gem pack or a package brought. The goods are the player's already; collecting only flies them home.</summary>
public sealed class PopupPurchaseSummary : BasePopup<PopupPurchaseSummary>
{
    private int gemsBefore;
    private int tokinsBefore;
    private int baitBefore;

    public required UILabel MessageLabel { get; init; }

    public required Func<PopupPurchaseListItem> RewardListItemPreset { get; init; }

    public required Node RewardListItemRoot { get; init; }

    public IAPPurchaseInfo? Purchase { get; private set; }

    /// <summary>What the gem counter leaves out while the summary is up.</summary>
    public int TotalGemsPending { get; private set; }

    /// <summary>What the pearl counter leaves out while the summary is up.</summary>
    public int TotalPearlsPending { get; private set; }

    /// <summary>Call it before the grant. Other products have screens of their own, and leave a summary that is up as it is.</summary>
    public void ShowForPurchase(IAPPurchaseInfo purchaseInfo)
    {
        if (GameSettingsManager.FindGemOffer(purchaseInfo.productID) is { } offer)
        {
            int gems = GemBonus.GemsGrantedBy(offer);
            Begin(purchaseInfo, Purchased(gems), gems, pearls: 0);
            AddRow(PurchaseRewardType.Gems, gems);
        }
        else if (GameSettingsManager.FindStorePackage(purchaseInfo.productID) is { } package)
        {
            Begin(purchaseInfo, Language.Lookup("offer-purchased", "Special Offer Purchased!"), package.Gems, package.Pearls);
            AddSingle(PurchaseRewardType.Crate, package.StoreChest?.Key);
            AddRow(PurchaseRewardType.Gems, package.Gems);
            AddRow(PurchaseRewardType.Pearls, package.Pearls);
            AddRow(PurchaseRewardType.Bait, package.Bait);
            AddSingle(PurchaseRewardType.Boat, package.BoatSetting?.Key);
            AddSingle(PurchaseRewardType.Captain, package.CaptainSetting?.Key);
        }
    }

    /// <summary>"+200 Gems Purchased!", as one phrase in each language, so that the count and the word agree.</summary>
    private static string Purchased(int gems) => Language
        .Lookup("gems-purchased-count", "+{count} " + Language.Lookup("gems-purchased", "Gems Purchased!"))
        .Replace("{count}", $"{gems}");

    public void PurchaseCollected()
    {
        Hide();
        string? productId = Purchase?.productID;
        var report = new Dictionary<string, object?> { ["product_id"] = productId, ["gems_before"] = gemsBefore };
        if (GameSettingsManager.FindGemOffer(productId) is { } offer)
            StoreFlyOuts.Gems(offer.Gems);
        else if (GameSettingsManager.FindStorePackage(productId) is { } package)
            Collect(package, report);
        AnalyticsManager.Send("purchase_collect", report);
    }

    protected override void OnHide() => TotalGemsPending = TotalPearlsPending = 0;

    private void Begin(IAPPurchaseInfo purchaseInfo, string message, int gems, int pearls)
    {
        (gemsBefore, tokinsBefore, baitBefore) = (GameState.Gems, GameState.Pearls, GameState.Bait);
        (Purchase, TotalGemsPending, TotalPearlsPending) = (purchaseInfo, gems, pearls);
        RewardListItemRoot.DestroyChildren();
        Show();
        MessageLabel.Text = message;
    }

    private void AddSingle(string rewardType, string? key) => AddRow(rewardType, key is null ? 0 : 1, key);

    private void AddRow(string rewardType, int quantity, string? reward = null)
    {
        if (quantity > 0)
            RewardListItemRoot.Add(RewardListItemPreset().Set(row => row.Show(rewardType, quantity, reward)));
    }

    private void Collect(StorePackageSetting package, Dictionary<string, object?> report)
    {
        (report["tokins_before"], report["bait_before"]) = (tokinsBefore, baitBefore);
        if (package.Gems > 0)
            StoreFlyOuts.Gems(package.Gems);
        if (package.Pearls > 0)
            StoreFlyOuts.Pearls(package.Pearls);
        if (package.Bait > 0)
            StoreFlyOuts.Bait(package.Bait);
        if (package.StoreChest is { } chest && InventoryManager.DeductItem(chest.Key, 1))
        {
            report["crate_awarded"] = package.StoreChestKey;
            PopupCrateOpen.Instance.OpenLootBox(chest.CrateType);
        }
    }
}
