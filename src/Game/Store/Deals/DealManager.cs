namespace Harborline.Game.Store.Deals;

/// <summary>
/// Fills numbered slots by a weighted draw from a table of deals. Daily deals and the market differ only in their small print.
/// </summary>
public abstract class DealManager<TSelf, TSlot, TDeal> : BaseGameManager<TSelf>
    where TSelf : Component
    where TSlot : DealSlotState
    where TDeal : DealSetting
{
    private const int FirstSlot = 1;

    private bool needsCheck = true;

    /// <summary>The table that is drawn from where the player is.</summary>
    protected abstract IReadOnlyList<TDeal>? Deals { get; }

    /// <summary>While false, the slots are left alone.</summary>
    protected virtual bool IsInCharge => true;

    /// <summary>Whether a card deal whose loot table is empty stays in its slot.</summary>
    protected virtual bool KeepsDealWithoutCard => true;

    protected static GameSettings? Settings => GameStateManager.HasState ? GameSettingsManager.Existing?.Settings : null;

    /// <summary>The slots that the configuration lists, in its order.</summary>
    public abstract List<TSlot> GetSlotStateList();

    public int CountSlotsWithOffer(string key) => GetSlotStateList().Count(slot => slot.AssignedOffer == key);

    public void AssignUnassignedSlots()
    {
        foreach (var slot in GetSlotStateList().Where(slot => slot is { IsUnlocked: true, IsAssigned: false }))
            PickOfferForSlot(slot);
    }

    /// <summary>Returns the deal that was drawn; none leaves the slot empty.</summary>
    public virtual TDeal? PickOfferForSlot(TSlot slot)
    {
        var candidates = (Deals ?? []).Where(deal =>
            (deal.ForcedSlot <= 0 || deal.ForcedSlot == slot.Index) && IsOfferedHere(deal) &&
            CountSlotsWithOffer(deal.Key) < deal.MaxSlots).ToList();
        if (candidates.FindAll(deal => deal.IsExclusiveOn(TimeManager.NowDateTime.DayOfWeek)) is { Count: > 0 } todays)
            candidates = todays;
        if (candidates.WeightedRandom(deal => slot.Index == FirstSlot ? deal.Weight1 : deal.Weight2) is not { } drawn)
            return null;

        slot.AssignedOffer = drawn.Key;
        slot.AssignedOfferDropCount = RoundedQuantity(drawn);
        if (drawn.RewardType != DailyDealRewardType.Card || DrawCard(slot, drawn) || KeepsDealWithoutCard)
            return drawn;

        slot.AssignedOffer = "";
        return null;
    }

    public override void OnConfigReloaded() => needsCheck = true;

    /// <summary>Does whatever the passing of time asks of the slots. Called every frame.</summary>
    protected abstract void Restock();

    protected virtual bool IsOfferedHere(TDeal deal) =>
        (string.IsNullOrEmpty(deal.MinimumLocation) || IsUnlocked(deal.MinimumLocation)) &&
        (string.IsNullOrEmpty(deal.MaximumLocation) || GameSettingsManager.FindLocation(deal.MaximumLocation) is null ||
            !IsUnlocked(deal.MaximumLocation));

    protected virtual BoatState? RecordOf(BoatSetting boat) => GameState.FindOrCreateBoatState(boat.Key);

    /// <summary>Whether the slot already sells what the entry would give.</summary>
    protected virtual bool Holds(TSlot slot, LootTableEntrySetting entry) => slot.AssignedOfferValue == entry.EntryId;

    protected void RedrawAll()
    {
        GetSlotStateList().ForEach(slot => slot.Clear());
        AssignUnassignedSlots();
    }

    protected void Redraw(TSlot slot)
    {
        slot.Clear();
        PickOfferForSlot(slot);
    }

    protected override void OnUpdate()
    {
        if (Settings is null || TimerManager.Existing is null || !IsInCharge)
            return;

        Restock();
        if (needsCheck)
        {
            needsCheck = false;
            ReAssignInvalidOffers();
        }
    }

    private static bool IsUnlocked(string locationId) => GameState.FindLocationState(locationId) is { IsUnlocked: true };

    private static int Quantity(TDeal deal) => Rng.Range(deal.MinQuantity, deal.MaxQuantity + 1);

    private static double RoundedQuantity(TDeal deal)
    {
        int step = Math.Max(deal.RoundToNearest, 1);
        return deal.MinQuantity == deal.MaxQuantity ? deal.MinQuantity : Math.Ceiling((double)Quantity(deal) / step) * step;
    }

    private void ReAssignInvalidOffers()
    {
        foreach (var slot in GetSlotStateList().Where(slot => slot is { IsAssigned: true, AssignedOfferSetting: null }))
            Redraw(slot);
    }

    private bool DrawCard(TSlot slot, TDeal deal)
    {
        var table = LootDropController.FindPlayerLootTable(deal.RewardValue);
        var useful = table.FindAll(IsWorthOffering);
        if ((useful.Count > 0 ? useful : table).WeightedRandom(entry => entry.Weight) is not { } drawn)
            return false;

        slot.AssignedOfferValue = drawn.EntryId;
        slot.AssignedOfferDropCount = Quantity(deal);
        return true;
    }

    /// <summary>Cards are offered to a player who needs them for the next level, and in one slot only.</summary>
    private bool IsWorthOffering(LootTableEntrySetting entry)
    {
        if (!entry.IsBoatCard && !entry.IsCaptainCard)
            return true;

        bool isNeeded = entry.IsBoatCard
            ? entry.BoatSetting is { } boat && RecordOf(boat) is { IsUnlocked: true, HasCardsForLevelUp: false, isMaxLevel: false }
            : entry.CaptainSetting is { } captain &&
                GameState.FindCaptainState(captain.Key) is null or { HasCardsForLevelUp: false, IsMaxLevel: false };
        return isNeeded && !GetSlotStateList().Exists(slot => Holds(slot, entry));
    }
}
