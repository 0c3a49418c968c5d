namespace Harborline.Game.Store.Market;

/// <summary>
/// The offers for market cash. Each slot refills by itself some time after a sale; the seasons and each event have their own.
/// </summary>
public sealed class MarketCashOfferManager : DealManager<MarketCashOfferManager, MarketCashOfferSlotState, MarketCashOfferSetting>
{
    public static string FreeShuffleTimerId => IsInEvent ? "event_market_offers" : "market_offers";

    public double TimeUntilFreeOfferRotate => TimerManager.GetTimeLeft(FreeShuffleTimerId);

    protected override IReadOnlyList<MarketCashOfferSetting>? Deals =>
        IsInEvent ? Settings?.EventMarketCashOffers : Settings?.MarketCashOffers;

    private static bool IsInEvent => EventManager.IsCurrentLocationEvent;

    public override List<MarketCashOfferSlotState> GetSlotStateList()
    {
        if (Settings is not { } settings)
            return [];

        string? group = EventManager.CurrentLocationEventSetting?.BalanceKey;
        var listed = IsInEvent
            ? settings.EventMarketCashOfferSlots?.FindAll(slot => group is not null && slot.OfferGroup == group)
            : settings.MarketCashOfferSlots;
        return listed?.ConvertAll(slot => GameState.FindOrCreateMarketOfferSlot(slot.Slot)) ?? [];
    }

    /// <summary>Ends every cooldown and draws all slots anew.</summary>
    public void RotateOffers() => RedrawAll();

    public override MarketCashOfferSetting? PickOfferForSlot(MarketCashOfferSlotState slot) =>
        slot.Setting is null ? null : base.PickOfferForSlot(slot);

    protected override void Restock()
    {
        var slots = GameState.MarketOfferSlots;
        if (slots.Count == 0)
            RotateOffers();

        // A draw may add slots to the list.
        for (int i = 0; i < slots.Count; i++)
        {
            if (slots[i] is { HasPurchased: true, IsCooldownActive: false } rested)
                Redraw(rested);
        }
    }

    protected override bool IsOfferedHere(MarketCashOfferSetting deal) => string.IsNullOrEmpty(deal.GroupKey)
        ? base.IsOfferedHere(deal)
        : deal.GroupKey == GameState.CurrentLocationId || deal.GroupKey == EventManager.BalanceKeyFor(GameState.CurrentLocationId);

    protected override BoatState? RecordOf(BoatSetting boat) => GameState.FindBoatState(boat.Key);

    // Several entries may give the same card, so it is the cards that are compared.
    protected override bool Holds(MarketCashOfferSlotState slot, LootTableEntrySetting entry) =>
        slot.AssignedOfferSetting is { RewardType: DailyDealRewardType.Card } &&
        GameSettingsManager.FindLootTableEntry(slot.AssignedOfferValue)?.ItemValue == entry.ItemValue;

    protected override void OnStart()
    {
        base.OnStart();
        GameEvents.OnLocationChanged += AssignUnassignedSlots;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        GameEvents.OnLocationChanged -= AssignUnassignedSlots;
    }
}
