namespace Harborline.Playtest.Playing.Habits;

/// <summary>Sets off the boosts and time skips that it has been given, once the harbour runs by itself. It buys none.</summary>
public sealed class UseBoosts(Bot bot) : Habit(bot)
{
    public override void Act()
    {
        if (Harbour.IsEventLocation || !State.HasCompletedTimeSkipTutorial || GameStateQuery.Instance.BaseProfitPerSecond <= 0
            || GameSettingsManager.Instance.Settings?.ConsumableBoosts?.Find(IsOwned) is not { } boost
            || !Finger.Open(nameof(StoreButtonController), PopupStore.Instance))
            return;

        if (PopupStore.Instance.Node.GetAllBelow<StoreBoostListItem>().Find(tile => tile.Boost == boost) is { } owned && Finger.Tap(owned))
        {
            Bot.Pace.Gained();
            Bot.Note($"boost {boost.Key}");
        }
    }

    private static bool IsOwned(ConsumableBoostSetting boost) => InventoryManager.Instance.HasItem(boost.Key, 1);
}
