namespace Harborline.Playtest.Playing.Habits;

/// <summary>Goes to the store for its free crate and the day's free deal.</summary>
public sealed class ClaimWhatIsFree(Bot bot) : Habit(bot)
{
    public override void Act()
    {
        if (Ware() is { } ware && Finger.Open(nameof(StoreButtonController), StoreScreens.Current) && Finger.Tap(ware))
            Bot.Pace.Gained();
    }

    private string? Ware() =>
        StoreButtonController.Instance.FreeCrateRoot.IsActiveInHierarchy ? $"{StoreScreens.Current.GetType().Name} > {nameof(FreeCrateTile)}"
        : Harbour.IsEventLocation ? null
        : FreeCrateUIController.IsUnlocked && DailyDealManager.Instance.HasFreeDailyDeal ? $"{nameof(StoreDailyDealSlot)}#1"
        : null;
}
