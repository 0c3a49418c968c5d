/*
 * Adapts the shared deal tile to offers paid in market cash. The overrides supply the lock's
 * texts, take the payment, start the cooldown after a claim and draw the tile. While the slot
 * rests, the countdown takes the offer's place. Otherwise the price tag shows whether the player
 * can afford the offer, and an affordable captain waves.
 */
namespace Harborline.Game.Store.Market;

/// <summary>One offer for market cash, or the countdown to the slot's next.</summary>
public sealed class StoreMarketCashOfferSlot : DealTile<MarketCashOfferSlotState>
{
    private const float SecondsBetweenWaves = 2;

    /// <summary>
    /// The captain last set waving, or null for none. Beckon compares against it, so repeated calls
    /// for the same captain do not start the wave again.
    /// </summary>
    private CaptainSetting? waving;

    public required ButtonFace ButtonImage { get; init; }

    public required Node ButtonShine { get; init; }

    public required UILabel CostLabel { get; init; }

    public required Node CooldownRoot { get; init; }

    public required UILabel CooldownTimerLabel { get; init; }

    protected override string CardSource => "MarketOffer-";

    protected override bool StoresTimeSkips => false;

    protected override string LockedLabel(MarketCashOfferSlotState slot)
    {
        // A slot without a setting counts as requiring 0.
        int required = slot.Setting?.RequiredSeasonNumber ?? 0;
        if (!EventManager.IsCurrentLocationEvent)
            return UnlockInSeason(required);

        // In an event the required number is not a season but the index of a generator at this
        // location. The player is told to buy the boat of that generator; if either cannot be
        // found, the text is empty.
        var line = GameSettingsManager.FindGeneratorByLocationIndex(GameState.CurrentLocationId, required);
        return GameSettingsManager.FindBoat(line?.BoatId) is { } boat
            ? Language.Lookup("market-unlock-boat", "Purchase {target} to Unlock").Replace("{target}", boat.Name)
            : "";
    }

    protected override string LockedMessage(MarketCashOfferSlotState slot) => EventManager.IsCurrentLocationEvent
        ? LockedLabel(slot)
        : ReachToUnlock(GameSettingsManager.FindSeasonSetting(slot.Setting?.RequiredSeasonNumber ?? 0));

    protected override bool Pay(MarketCashOfferSlotState slot)
    {
        // The cash is deducted here, and the result tells the caller whether the sale may go on. A
        // failed deduction also shows the shortfall message.
        bool paid = GameState.DeductMarketCash(slot.AssignedOfferMarketCashCost, "Offer-" + slot.AssignedOffer);
        if (!paid)
            OverlayMessage.Show(ShortfallText.NotEnough(CurrencyLookup.LocationSkin.MarketCashPlural));
        return paid;
    }

    protected override void OnClaimed(MarketCashOfferSlotState slot)
    {
        // The rest starts with the claim and lasts as long as the slot's setting says, or 0
        // without a setting.
        slot.CooldownTimeRemaining = slot.Setting?.CooldownTime ?? 0;
        GameState.TotalMarketCashOffersClaimed++;
        AnalyticsManager.Send("market_offer_purchase", new()
        {
            ["offer"] = slot.AssignedOffer,
            ["cash_spent"] = slot.AssignedOfferMarketCashCost,
            ["reward_type"] = slot.AssignedOfferSetting?.RewardType.ToString(),
        });
    }

    protected override void Show(MarketCashOfferSlotState slot, DealGoods? goods)
    {
        // A card offer without its card is given up, so that the slot is drawn again when the list is next built.
        if (goods is { Deal.RewardType: DailyDealRewardType.Card, CanBeGiven: false })
            (slot.AssignedOffer, goods) = ("", null);

        bool isResting = slot.IsCooldownActive;
        // A resting slot passes no goods to the base, so the offer is not drawn beneath the
        // countdown.
        base.Show(slot, isResting ? null : goods);
        CooldownRoot.SetActive(isResting);
        if (isResting)
        {
            // This follows the base's Show, so that whatever that did with the lock, only the
            // countdown covers a resting slot.
            View.LockedRoot.SetActive(false);
            CooldownTimerLabel.ShowDuration(slot.CooldownTimeRemaining, maxParts: 3);
        }

        // Having exactly the price is enough: a cost of 500 with 500 in hand is affordable. A
        // resting slot never is, whatever its cost.
        bool isAffordable = !isResting && slot.AssignedOfferMarketCashCost <= GameState.MarketCash;
        ButtonImage.Tone = isAffordable ? Tone.Go : Tone.Blue;
        ButtonShine.SetActive(isAffordable);
        CostLabel.ShowPrice(slot.AssignedOfferMarketCashCost, 1);
        Beckon(isAffordable ? goods?.Captain : null);
    }

    /// <summary>
    /// Forgetting the captain lets the next Show start the wave again; otherwise Beckon would take
    /// it for one already waving and return.
    /// </summary>
    protected override void OnDisable() => waving = null;

    private void Beckon(CaptainSetting? captain)
    {
        // An inactive tile returns before the captain is recorded, so a later Show on an active
        // tile still starts the wave.
        if (captain == waving || !Node.IsActiveInHierarchy)
            return;

        waving = captain;
        if (captain is null)
            View.Card.CaptainInfoComponent.StopWaving();
        else
            View.Card.CaptainInfoComponent.WaveOnInterval(SecondsBetweenWaves);
    }
}
