/*
 * Shows the player's trophies and, below them, the ended events that brought none. ShowTrophyRoom
 * refills both lists at each opening and then sets the banners and the empty notice from what they
 * hold. Each Refresh must therefore come before its list is counted.
 */
namespace Harborline.Game.Events.Prizes.Trophies;

/// <summary>The trophies of past events, and the past events that brought none.</summary>
public sealed class PopupEventTrophyRoom : BasePopup<PopupEventTrophyRoom>
{
    public required EarnedTrophyList TrophyListController { get; init; }
    public required MissedTrophyList MissedEventsRoot { get; init; }
    public required Node NoTrophiesRoot { get; init; }
    public required Node HasTrophiesBanner { get; init; }
    public required Node MissedEventBanner { get; init; }

    /// <summary>
    /// A record whose reward is empty or None does not count as completed, so its event is still
    /// listed here.
    /// </summary>
    public static List<EventSetting> GetAllMissedEvents() => EventManager.LifetimeEvents.FindAll(past =>
        past.HasEventEnded && !GameState.AllEventCompletedState.Exists(record => record.Key == past.Key && record.HasCompleted));

    public void ShowTrophyRoom()
    {
        Show();
        TrophyListController.Refresh();
        NoTrophiesRoot.SetActive(TrophyListController.TrophyCount == 0);
        HasTrophiesBanner.SetActive(TrophyListController.TrophyCount > 0);

        MissedEventsRoot.Refresh();
        var hasMissed = MissedEventsRoot.CurrentDisplayItems.Length > 0;
        MissedEventBanner.SetActive(hasMissed);
        MissedEventsRoot.Node.SetActive(hasMissed);
    }
}
