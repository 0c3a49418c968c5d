/*
 * Looks up the slot's setting and offer, prices the offer in market cash, and keeps the cooldown
 * in TimerManager under an id made from the index.
 */
namespace Harborline.Game.State.Slots;

/// <summary>One of the market's offers, paid in market cash.</summary>
public sealed class MarketCashOfferSlotState(int index) : DealSlotState(index)
{
    public MarketCashOfferSlotSetting? Setting => GameSettingsManager.FindMarketCashOfferSlotSetting(Index);

    public override MarketCashOfferSetting? AssignedOfferSetting => IsAssigned ? GameSettingsManager.FindMarketCashOffer(AssignedOffer) : null;

    public int AssignedOfferMarketCashCost => CostAt(AssignedOfferSetting?.CostMarketCashPerDrop);

    /// <summary>
    /// Without a setting this compares null with Progress, which is false, so the slot stays
    /// locked.
    /// </summary>
    public override bool IsUnlocked => GameStateManager.HasState && Setting?.RequiredSeasonNumber <= Progress;

    /// <summary>
    /// Made on the first read and then kept, so Index must be final before that.
    /// </summary>
    public string CooldownTimerId => field ??= "Market_Offer_Slot_" + Index;

    public double CooldownTimeRemaining
    {
        get => TimerManager.GetTimeLeft(CooldownTimerId, 0);
        set => TimerManager.SetTimeLeft(CooldownTimerId, value);
    }

    public bool IsCooldownActive => CooldownTimeRemaining > 0;

    /// <summary>An event has no seasons, so there the boats at work are counted instead.</summary>
    private int Progress => EventManager.IsCurrentLocationEvent ? LocationState.BoatsAdded : GameState.SeasonNumber;

    public override void Clear()
    {
        base.Clear();
        // The timer lives outside the slot's fields, so the base class's reset leaves it running.
        CooldownTimeRemaining = 0;
    }
}
