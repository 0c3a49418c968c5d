/*
 * Gives the store's daily deals their texts for locked slots and announces each claim, while
 * DailyDealTile takes the payment and DealTile handles the tap.
 */
namespace Harborline.Game.Store.DailyDeals;

/// <summary>One of the store's daily deals. Its slot opens with a season.</summary>
public sealed class StoreDailyDealSlot : DailyDealTile<DailyDealSlotState>
{
    protected override string CardSource => "DailyDeal-";

    protected override string LockedLabel(DailyDealSlotState slot) => UnlockInSeason(SettingText.ToInt(slot.Setting?.RequiredLocation));

    protected override string LockedMessage(DailyDealSlotState slot) =>
        ReachToUnlock(GameSettingsManager.FindLocation(slot.Setting?.RequiredLocation));

    protected override void OnClaimed(DailyDealSlotState slot)
    {
        // Keeps the base's count of claimed deals, which would stop growing without this call.
        base.OnClaimed(slot);
        if (slot.AssignedOfferSetting is { } deal)
            GameEvents.Trigger_DailyDealClaimed(deal);
    }
}
