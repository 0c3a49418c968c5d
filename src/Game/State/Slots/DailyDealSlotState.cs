/*
 * Finds the slot's setting by its index and the deal by its assigned key, which the base class
 * then prices; a slot with no setting stays locked.
 */
namespace Harborline.Game.State.Slots;

/// <summary>One of the store's daily deals.</summary>
public sealed class DailyDealSlotState(int index) : DailyDealSlotBase(index)
{
    public StoreDailyDealSlotSetting? Setting => GameSettingsManager.FindDailyDealSlot(Index);

    public override StoreDailyDealSetting? AssignedOfferSetting => IsAssigned ? GameSettingsManager.FindDailyDeal(AssignedOffer) : null;

    public override bool IsUnlocked => Setting is { } setting && GameState.FindLocationState(setting.RequiredLocation) is { IsUnlocked: true };
}
