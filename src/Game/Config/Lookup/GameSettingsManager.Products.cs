/*
 * Resolves a product id or key to the record of what is sold for money. FindIAPSetting tries each
 * kind of product in turn and returns the first match. Season and event offers also depend on an
 * offer group and are cached, misses included, while the other kinds are searched for in the main
 * settings on each call.
 */
namespace Harborline.Game.Config.Lookup;

// Everything that can be sold for money.
public sealed partial class GameSettingsManager
{
    private readonly LookupCache<string, OfferSetting?> mOfferSettingCache = new();
    private readonly LookupCache<string, EventOfferSetting?> mEventOfferSettingCache = new();

    /// <summary>
    /// The order decides when an id occurs in several tables. The cast on the last operand gives
    /// the whole chain its common base type.
    /// </summary>
    public IAPInfoSetting? FindIAPSetting(string? productId) =>
        FindStorePackage(productId)
        ?? FindGemOffer(productId)
        ?? FindOffer(productId)
        ?? FindEventOffer(productId)
        ?? FindPermanentOffer(productId)
        ?? (IAPInfoSetting?)FindNoAdsSettingByIAPId(productId);

    /// <summary>A package by key or product id, unless a season's offer goes by that name too.</summary>
    public StorePackageSetting? FindStorePackage(string? key)
    {
        // An offer of any group in the highest season hides the package, and FindIAPSetting then
        // goes on to the later kinds.
        if (key is null || HighestSeasonBalance?.Offers.FirstRow(key, static (offer, id) => GoesBy(offer, id)) is not null)
            return null;
        return Settings?.StorePackages.FirstRow(key, static (package, id) => package.Key == id || package.StoreProductId == id);
    }

    public StoreGemOfferSetting? FindGemOffer(string? key) => Settings?.StoreGemOffers.RowById(key, static offer => offer.Key);

    public OfferSetting? FindOffer(string? offerId)
    {
        if (string.IsNullOrEmpty(offerId))
            return null;
        if (mOfferSettingCache.TryGetValue(offerId, out var cached))
            return cached;
        // This must return before the store: a null kept now would still be answered after the
        // season balance arrives, until the caches are next emptied.
        if (HighestSeasonBalance is not { } season)
            return null;
        // The group is the current season's location id. It is not in the cache key because a
        // change of location empties the cache.
        return mOfferSettingCache.Keep(offerId, OfferOfGroup(season.Offers, offerId, CurrentSeasonSettings?.LocationId));
    }

    public EventOfferSetting? FindEventOffer(string? offerId)
    {
        if (string.IsNullOrEmpty(offerId))
            return null;
        if (mEventOfferSettingCache.TryGetValue(offerId, out var cached))
            return cached;
        if (EventManager.Existing?.ActivePlayerEvent?.EventSetting is not { } joined)
            return null;
        // The rows come from the player's active event, the group from the live one.
        return mEventOfferSettingCache.Keep(offerId, OfferOfGroup(BalanceOf(joined.Key)?.Offers, offerId, LiveEvent?.EventOfferGroup));
    }

    public PermanentOfferSetting? FindPermanentOffer(string? key) =>
        Settings?.PermanentOffers.RowById(key, static offer => offer.IAPProductId);

    /// <summary>
    /// Rows with a negative RequiredRenovation are left out; 0 passes.
    /// </summary>
    public List<PermanentOfferSetting> GetAllPermanentOffers() =>
        Settings?.PermanentOffers?.FindAll(static offer => offer.RequiredRenovation >= 0) ?? [];

    public List<NoAdsSetting>? FindEligibleNoAdsSettings() => Settings?.NoAds;

    public NoAdsSetting? FindActiveNoAdsSetting() => FindEligibleNoAdsSettings()?.Find(static row => row.Active);

    public NoAdsSetting? FindNoAdsSettingByIAPId(string? iapId) => FindEligibleNoAdsSettings().RowById(iapId, static row => row.IAPId);

    public NoAdsSetting? FindNoAdsSettingByKey(string? key) => FindEligibleNoAdsSettings().RowById(key, static row => row.Key);

    private static bool GoesBy(OfferSettingBase offer, string id) => offer.Key == id || offer.IAPProductId == id;

    /// <summary>
    /// A null group matches no offer, even one whose own group is null.
    /// </summary>
    private static T? OfferOfGroup<T>(List<T>? offers, string id, string? group)
        where T : OfferSettingBase =>
        group is null
            ? null
            : offers.FirstRow((id, group), static (offer, key) => GoesBy(offer, key.id) && offer.OfferGroupId == key.group);
}
