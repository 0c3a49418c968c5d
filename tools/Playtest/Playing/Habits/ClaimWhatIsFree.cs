/*
 * Checks from the harbour whether anything is free, and opens the store only when there is
 * something to tap.
 */
namespace Harborline.Playtest.Playing.Habits;

/// <summary>Goes to the store for its free crate and the day's free deal.</summary>
public sealed class ClaimWhatIsFree(Bot bot) : Habit(bot)
{
    public override void Act()
    {
        if (Ware() is { } ware && Finger.Open(nameof(StoreButtonController), StoreScreens.Current) && Finger.Tap(ware))
        {
            Bot.Pace.Gained();
            Bot.Note($"claimed {ware}");
        }
    }

    /// <summary>
    /// Gives the tap target, or null when nothing is free. The crate comes before a deal, and only
    /// one is claimed in a turn, so a deal beside a free crate waits for a later turn.
    /// </summary>
    private string? Ware()
    {
        if (StoreButtonController.Instance.FreeCrateRoot.IsActiveInHierarchy)
            return $"{StoreScreens.Current.GetType().Name} > {nameof(FreeCrateTile)}";
        if (Harbour.IsEventLocation)
            return EventDailyDealManager.Instance.HasFreeDailyDeal ? $"{nameof(EventStoreDailyDealSlot)}#1" : null;
        return FreeCrateUIController.IsUnlocked && DailyDealManager.Instance.HasFreeDailyDeal ? $"{nameof(StoreDailyDealSlot)}#1" : null;
    }
}
