namespace Harborline.Game.Events.Lifecycle;

/// <summary>Decides which live events exist for the player and when, and moves the player through them.</summary>
public sealed partial class EventManager : BaseGameManager<EventManager>
{
    /// <summary>A longer frame is a pause or a load, not play.</summary>
    private const float LongestPlayedFrame = 5;

    /// <summary>Joins the event, unless the player has already, and travels there.</summary>
    public void StartLocationEvent(string eventId)
    {
        if (GameSettingsManager.FindEvent(eventId) is not { } setting)
            return;
        if (setting.IsStarterEvent)
            GameSettingsManager.Calendar.Reschedule(setting, TimeManager.Time);

        var record = GameState.FindOrCreateEventState(eventId);
        if (!record.HasJoinedEvent)
            Join(record);
        ResumeEvent(record);
    }

    public void ResumeEvent(EventState ev)
    {
        if (GameState.CurrentLocationId != ev.Key)
            TravelManager.Instance.TravelTo(ev.Key);
    }

    public void ExitEvent() => TravelManager.Instance.TravelToMain();

    protected override void OnCreate()
    {
        base.OnCreate();
        StartRoutine(StartOnceStateIsLoaded());
    }

    protected override void OnUpdate()
    {
        if (CurrentLocationEventState is not { } current)
            return;
        if (Clock.DeltaTime <= LongestPlayedFrame)
            current.GameTimeSpentInEvent += Clock.DeltaTime;
        if (current.HasEventEnded)
            ShowEventEndFor(current);
    }

    private void Join(EventState record)
    {
        record.StartedTimestamp = TimeManager.Time;
        record.LocationState.IsUnlocked = true;
        record.SessionCountAtStart = GameState.SessionCount;
        record.GameTimeSpentInEvent = 0;
        record.AssignedRewardTier = GetPlayerRewardTier(record.Key);
        RemoveEventInventoryItems(record.Key);

        // The first free crate is ready at once.
        record.LastFreeEventCrateCollectedStamp = TimeManager.Time - (long)DefaultSettings.EventFreeChestCooldown;
        TimerManager.SetTimeLeft(GameState.FreeEventCrateTimerId, 0);

        EventReports.Joined(record);
        SoundManager.Play("Event-Started");
        GameStateSaveManager.Instance.Save();
    }

    private IEnumerator<Wait> StartOnceStateIsLoaded()
    {
        yield return Wait.Until(static () => GameStateManager.HasState);
        CleanupEventStateData();
        if (!IsCurrentLocationEvent || CurrentLocationEventSetting is not null)
            yield break;

        // The player was left in an event that no longer exists, and this boot has begun to load it.
        GameState.CurrentLocationId = SettingText.Or(GameState.PreviousLocationId, GameStateQuery.HighestUnlockedLocation);
        GameState.PreviousLocationId = "";
        yield return Wait.Until(static () => GameStateSaveManager.Existing is not null);
        GameStateSaveManager.Instance.Save();
        GameRestart.Run();
    }
}
