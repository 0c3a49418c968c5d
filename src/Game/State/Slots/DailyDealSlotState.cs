namespace Harborline.Game.State.Slots;

/// <summary>One of the store's daily deals.</summary>
public sealed class DailyDealSlotState(int index) : DealSlotState(index)
{
    public StoreDailyDealSlotSetting? Setting => GameSettingsManager.FindDailyDealSlot(Index);

    public StoreDailyDealSetting? AssignedOfferSetting => IsAssigned ? GameSettingsManager.FindDailyDeal(AssignedOffer) : null;

    public int AssignedOfferGemCost => CostAt(AssignedOfferSetting?.CostGemsPerDrop);

    /// <summary>The price in pearls.</summary>
    public int AssignedOfferBudCost => CostAt(AssignedOfferSetting?.CostBudsPerDrop);

    public bool IsUnlocked => Setting is { } setting && GameState.FindLocationState(setting.RequiredLocation) is { IsUnlocked: true };
}
