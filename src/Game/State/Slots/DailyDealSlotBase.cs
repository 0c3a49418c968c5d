namespace Harborline.Game.State.Slots;

/// <summary>A slot whose deal is paid in gems or pearls, in the store or in an event's.</summary>
public abstract class DailyDealSlotBase(int index) : DealSlotState(index)
{
    public abstract override StoreDailyDealSetting? AssignedOfferSetting { get; }

    public int AssignedOfferGemCost => CostAt(AssignedOfferSetting?.CostGemsPerDrop);

    /// <summary>The price in pearls.</summary>
    public int AssignedOfferBudCost => CostAt(AssignedOfferSetting?.CostBudsPerDrop);
}
