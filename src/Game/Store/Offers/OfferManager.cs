/*
 * Ties the shared offer logic to the seasons: the owner is the current location's state, and the
 * offer records lie in its Offers list. The base class calls these overrides to learn what is
 * configured, to find and store records, and to word its messages.
 */
namespace Harborline.Game.Store.Offers;

/// <summary>The timed offers of the seasons. They come from the balance of the highest season reached.</summary>
public sealed class OfferManager : OfferManagerBase<OfferManager, SeasonLocationState, OfferState>
{
    protected override SeasonLocationState CurrentOwner => LocationState;

    /// <summary>
    /// An offer belongs to the owner if its group matches the location id of either the setting or
    /// the saved record.
    /// </summary>
    protected override IEnumerable<OfferSettingBase> ConfiguredOffers(SeasonLocationState owner) =>
        SeasonBalanceManager.GetSeasonBalance?.Offers is { } offers && owner.LocationSetting is { } location
            ? offers.Where(offer => offer.OfferGroupId == location.LocationId || offer.OfferGroupId == owner.LocationId)
            : [];

    protected override OfferSettingBase? FindSetting(string offerId) => GameSettingsManager.FindOffer(offerId);

    protected override List<OfferState>? StatesOf(SeasonLocationState owner) => owner.Offers;

    /// <summary>
    /// The list is created with its first record, so StatesOf may return null until then.
    /// </summary>
    protected override void AddState(SeasonLocationState owner, OfferState state) => (owner.Offers ??= []).Add(state);

    protected override void ReportPurchase(SeasonLocationState owner, string offerId, string source) =>
        AnalyticsManager.Send("offer_purchased", new() { ["offer_id"] = offerId, ["source"] = source });

    /// <summary>
    /// The base class replaces {target}, so the text must keep that token.
    /// </summary>
    protected override string ProfitRaisedText() => Language.Lookup("profit-mult-description", "Event profits increased by {target}");

    protected override string ItemsAddedText() => Language.Lookup("item-added", "Items added to inventory.");
}
