namespace Harborline.Game.Store.Purchases;

/// <summary>What each kind of product gives the player.</summary>
public static class ProductGrants
{
    private const string DefaultSource = "Store";

    private static GameState State => GameStateManager.State ?? throw new InvalidOperationException("No state is loaded.");

    /// <summary>The grant of a product, still to be run; none when there is nothing to give for it here and now.</summary>
    public static Action? Find(string productId)
    {
        var settings = GameSettingsManager.Instance;
        if (settings.FindGemOffer(productId) is { } gems)
            return () => GrantGems(gems);

        if (settings.FindEventOffer(productId) is { } eventOffer)
        {
            return EventManager.Instance.ActivePlayerEvent is { } joined
                ? () => EventOfferManager.Instance.PurchaseOffer(
                    joined, eventOffer.Key, SettingText.Or(PopupEventOffer.Existing?.Source, DefaultSource))
                : null;
        }

        if (settings.FindOffer(productId) is { } offer)
            return () => OfferManager.Instance.PurchaseOffer(
                State.CurrentLocationState, offer.Key, SettingText.Or(PopupOffer.Existing?.Source, DefaultSource));

        if (settings.FindNoAdsSettingByIAPId(productId) is not { } noAds)
            return settings.FindStorePackage(productId) is { } package ? () => GrantPackage(package) : null;

        // A withdrawn no-ads product that is still bought is a purchase all the same: it is recorded, and gives nothing.
        return noAds.Active ? () => State.HasPurchasedNoAds = true : static () => { };
    }

    private static void GrantGems(StoreGemOfferSetting offer)
    {
        if (offer.Gems <= 0)
            return;

        int gems = GemBonus.GemsGrantedBy(offer);
        if (GemBonus.Sale is { } sale)
            PurchaseQuery.TrackSalePurchase(sale.SaleId);
        State.AddGems(gems, arePaid: true, offer.Key);
    }

    private static void GrantPackage(StorePackageSetting package)
    {
        if (package.Gems > 0)
            State.AddGems(package.Gems, arePaid: true, package.Key);
        if (package.Pearls > 0)
            State.AddPearls(package.Pearls, package.Key);
        if (package.Bait > 0)
            State.AddBait(package.Bait, package.Key);
        State.FindOrCreateCaptainState(package.CaptainKey)?.AwardCards(1, package.Key);
        State.FindOrCreateBoatState(package.BoatKey)?.AwardCards(1, package.Key);

        // The summary's collect button opens the chest; until then it waits in the store.
        if (package.StoreChestKey.Length > 0)
            InventoryManager.Instance.AddItem(package.StoreChestKey, 1);
    }
}
