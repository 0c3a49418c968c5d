namespace Harborline.Game.Events.Hud;

/// <summary>
/// An event's free chest, on the rail and in its store. What is ready follows from the time of the last claim; the timer that it keeps
/// in step is for show, and for the event button and the reminder.
/// </summary>
public sealed class FreeEventCrateUIController : BaseComponent
{
    private const string TimerId = GameState.FreeEventCrateTimerId;

    public required FreeCrateTile Tile { get; init; }

    // Every free chest of an event takes equally long.
    private static double Cooldown => DefaultSettings.EventFreeChestCooldown;

    public static int GetEventCrateCountReadyToCollect() =>
        EventManager.Existing?.CurrentLocationEventState is { } current
            ? FreeCrateTile.CountReady(ElapsedIn(current), Math.Max(DefaultSettings.MaxFreeEventCrates, 1), static _ => Cooldown)
            : 0;

    public void Clicked()
    {
        if (EventManager.CurrentLocationEventState is not { } current)
            return;

        if (!StoreScreens.Current.IsVisible)
            StoreScreens.Current.ShowSection(PopupStoreTabs.Crates);
        else if (GetEventCrateCountReadyToCollect() is > 0 and var ready)
            Claim(current, ready);
        else
            OverlayMessage.Show(NextChestText());
    }

    protected override void OnCreate() => Tile.Button.Clicked += Clicked;

    protected override void OnEnable() => Refresh();

    protected override void OnUpdate() => Refresh();

    private static long ElapsedIn(EventState ev) => TimeManager.TimeSince(ev.LastFreeEventCrateCollectedStamp);

    private static void Claim(EventState ev, int ready)
    {
        PopupCrateOpen.Instance.OpenLootBox(CrateSettingsQuery.CurrentFreeLootBoxId);
        AnalyticsManager.Send("free_crate");

        // The stamp goes back just far enough for the other chests to stay ready.
        ev.LastFreeEventCrateCollectedStamp = TimeManager.Time - (ready - 1) * (long)Cooldown;
        GameStateSaveManager.Instance.Save();
    }

    private void Refresh()
    {
        if (EventManager.CurrentLocationEventState is not { } current)
            return;

        var ready = GetEventCrateCountReadyToCollect();
        if (ready > 0 && !TimerManager.HasFinished(TimerId))
            TimerManager.RemoveTimer(TimerId);
        else if (ready == 0 && TimerManager.HasFinished(TimerId))
            TimerManager.SetTimeLeft(TimerId, Math.Max(Cooldown - ElapsedIn(current), 1));
        Tile.Show(ready, TimerManager.GetTimeLeft(TimerId));
    }

    private string NextChestText() => Language.Lookup("event-chest-next", "Next Free Event Chest ready in {time}")
        .Replace("{time}", TimerManager.GetTimeLeftFormatted(TimerId));
}
