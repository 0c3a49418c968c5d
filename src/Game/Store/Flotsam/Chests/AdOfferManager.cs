/*
 * Decides which chest offer is sent and pays it out when claimed. When an offer is due and the
 * player is eligible, OnOfferDue picks one and raises OnAdOfferReadyToShow, which AdOfferEmitter
 * answers by launching a chest. PopupAdOffer later calls ClaimOffer, after a video or a payment in
 * gems.
 */
namespace Harborline.Game.Store.Flotsam.Chests;

/// <summary>Sends floating chests, whose reward costs a video or a few gems.</summary>
public sealed class AdOfferManager : FloatingOfferManager<AdOfferManager, AdOfferSetting>
{
    private const int FirstSeason = 2;
    private const int GoalsBeforeFirstOffer = 3;

    public static event Action<AdOfferSetting>? OnAdOfferReadyToShow;

    /// <summary>
    /// In season 2 the player needs 3 cleared goals: 2 are too few, 3 are enough. Season 1 never
    /// qualifies outside events, and from season 3 on goals do not matter.
    /// </summary>
    public bool IsEligibleForAdOffers => EventManager.IsCurrentLocationEvent || GameState.SeasonNumber > FirstSeason
        || (GameState.SeasonNumber == FirstSeason && SeasonGoalManager.Instance.CurrentSeasonTotalGoalsCleared >= GoalsBeforeFirstOffer);

    public AdOfferSetting? ActiveOffer =>
        string.IsNullOrEmpty(Record.CurrentAdOffer) ? null : GameSettingsManager.FindAdOffer(Record.CurrentAdOffer);

    public bool IsAdOfferActive => ActiveOffer is not null;

    public override int CurrentCycleOffersClaimedCount
    {
        get => Record.CurrentCycleAdOffersClaimedCount;
        set => Record.CurrentCycleAdOffersClaimedCount = value;
    }

    protected override OfferCycle Cycle => EventManager.IsCurrentLocationEvent
        ? new("ev_crt_offer_rst", DefaultSettings.EventFloatingCrateOffersCycleLength, DefaultSettings.EventFloatingCrateOfferMaxPerCycle,
            "ev_crt_offer_cdwn", DefaultSettings.EventFloatingCrateOfferCooldown)
        : new("crate_offer_rst", DefaultSettings.FloatingCrateOffersCycleLength, DefaultSettings.FloatingCrateOfferMaxPerCycle,
            "crate_offer_cdwn", DefaultSettings.FloatingCrateOfferCooldown);

    public AdOfferSetting? PickNextAdOffer()
    {
        if (Draw(GameSettingsManager.Settings?.AdOffers, EventBalance?.AdOffers) is not { } offer)
            return null;
        // Saved before StartCooldown, which moves this key to PreviousAdOffer; in the reverse
        // order the new offer would not be recorded there.
        Record.CurrentAdOffer = offer.Key;
        StartCooldown();
        return offer;
    }

    /// <summary>
    /// Also retires the current offer. If its key is "a", PreviousAdOffer becomes "a" and
    /// CurrentAdOffer becomes empty, because the tuple reads both values before writing either.
    /// </summary>
    public override void StartCooldown()
    {
        base.StartCooldown();
        (Record.PreviousAdOffer, Record.CurrentAdOffer) = (Record.CurrentAdOffer, "");
    }

    /// <param name="cardLootDrop">For a card offer, the draw that the player was shown.</param>
    public void ClaimOffer(AdOfferSetting offer, string source, LootDropData? cardLootDrop)
    {
        AnalyticsManager.Send("ad_offer_claim", new() { ["offer"] = offer.Key, ["source"] = source });
        // No cooldown is started here, since PickNextAdOffer already did so when the offer was
        // drawn.
        CurrentCycleOffersClaimedCount++;
        FlotsamReward.Give(offer, multiplier: 1, cardLootDrop);
    }

    protected override void OnOfferDue()
    {
        // Eligibility is tested first because picking has side effects: it records the offer and
        // starts the cooldown.
        if (IsEligibleForAdOffers && PickNextAdOffer() is { } offer)
            OnAdOfferReadyToShow?.Invoke(offer);
    }

    /// <summary>
    /// A card offer asks for two reward types, "crate" and "card"; other types follow the base
    /// class.
    /// </summary>
    protected override string[] RewardTypesFor(string offerType) =>
        offerType == "card" ? ["crate", "card"] : base.RewardTypesFor(offerType);
}
