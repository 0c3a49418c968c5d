namespace Harborline.Game.Events.Prizes;

/// <summary>A card for each reward of the event that matters most to the player just now, whichever screen holds the list.</summary>
public sealed class EventRewardList : UIListController<EventDropListItem, EventRewardSetting>
{
    /// <summary>Lists the next event's rewards even while another is running.</summary>
    public bool ForceUpcoming { get; set; }

    private EventSetting? ListedEvent
    {
        get
        {
            if (ForceUpcoming)
                return EventManager.NextAvailableEvent;
            return (EventManager.EventWithUncollectedRewards ?? EventManager.ActivePlayerEvent) is { } joined
                ? joined.EventSetting
                : EventManager.FirstOpenEvent ?? EventManager.NextAvailableEvent;
        }
    }

    protected override IReadOnlyList<EventRewardSetting> GetDataItems() =>
        ListedEvent is { } ev
            ? [.. ev.Rewards, .. GameSettingsManager.FindPlayersEventLeaderboardRewards(EventManager.ActivePlayerEvent)?.Rewards ?? []]
            : [];

    protected override void RefreshDisplayItem(EventDropListItem item, EventRewardSetting data)
    {
        item.RewardSetting = data;
        item.Refresh();
    }
}
