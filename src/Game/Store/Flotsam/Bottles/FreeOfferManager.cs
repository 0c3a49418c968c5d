/*
 * Decides which free offer is sent and pays it out when claimed. When an offer is due and the
 * player is eligible, PickNextFreeOffer draws one, starts the cooldown and leaves a routine to
 * hand it to FreeOfferEmitter once the scene is ready. PopupFreeOffer later calls ClaimOffer,
 * which counts the claim and gives the reward.
 */
namespace Harborline.Game.Store.Flotsam.Bottles;

/// <summary>Sends bottles, whose reward is free and is multiplied by a video.</summary>
public sealed class FreeOfferManager : FloatingOfferManager<FreeOfferManager, FreeOfferSetting>
{
    /// <summary>
    /// Events qualify whatever the season; elsewhere the configured season itself already counts.
    /// </summary>
    public bool IsEligibleForFreeOffers =>
        EventManager.IsCurrentLocationEvent || GameState.SeasonNumber >= DefaultSettings.FreeOfferShowOnSeason;

    /// <summary>What the arrow callouts point at, if anything.</summary>
    public FreeOfferDisplay? ActiveOfferDisplay { get; set; }

    public override int CurrentCycleOffersClaimedCount
    {
        get => Record.CurrentCycleFreeOffersClaimedCount;
        set => Record.CurrentCycleFreeOffersClaimedCount = value;
    }

    /// <summary>
    /// Events have timer ids of their own, so their cycle and cooldown run apart from the ordinary
    /// ones.
    /// </summary>
    protected override OfferCycle Cycle => EventManager.IsCurrentLocationEvent
        ? new("ev_fre_offer_rst", DefaultSettings.EventFreeOffersCycleLength, DefaultSettings.EventFreeOfferMaxPerCycle,
            "ev_fre_offer_cdwn", DefaultSettings.EventFreeOfferCooldown)
        : new("free_offer_rst", DefaultSettings.FreeOffersCycleLength, DefaultSettings.FreeOfferMaxPerCycle,
            "free_offer_cdwn", DefaultSettings.FreeOfferCooldown);

    public FreeOfferSetting? PickNextFreeOffer()
    {
        if (Draw(GameSettingsManager.Settings?.FreeOffers, EventBalance?.FreeOffers) is not { } offer)
            return null;
        StartRoutine(Wait_Place(offer));
        // The cooldown starts at the draw, without waiting for the bottle to be placed.
        StartCooldown();
        return offer;
    }

    public void ClaimOffer(FreeOfferSetting offer, string source, bool wasAdView)
    {
        AnalyticsManager.Send("free_offer_claim", new() { ["offer"] = offer.Key, ["source"] = source });
        ActiveOfferDisplay = null;
        CurrentCycleOffersClaimedCount++;
        StartCooldown();
        // A video applies the configured multiplier: at 3, a reward is tripled after a video and
        // given once without.
        FlotsamReward.Give(offer, wasAdView ? DefaultSettings.FreeOfferAdMultiplier : 1, FlotsamReward.DrawCard(offer));
    }

    protected override void OnOfferDue()
    {
        if (IsEligibleForFreeOffers)
            PickNextFreeOffer();
    }

    private static IEnumerator<Wait> Wait_Place(FreeOfferSetting offer)
    {
        yield return Wait.NextFrame;
        yield return Wait.Until(() => GameScene.Existing is not null && FreeOfferEmitter.Existing is not null);
        yield return Wait.NextFrame;
        // The emitter may have gone during the extra frame, hence the second null check.
        FreeOfferEmitter.Existing?.EmitFreeOffer(offer);
    }
}

/// <summary>Marks a place where a free offer is on show.</summary>
public sealed class FreeOfferDisplay : Component;
