namespace Harborline.Game.Events.Lifecycle;

/// <summary>Decides which live events exist for the player and when, and moves the player through them.</summary>
// TODO(events): joining, time spent, the end sequence, the claim, removal, and the clean-up at start.
// Move the starter event's start with GameSettingsManager.Calendar.Reschedule.
public sealed partial class EventManager : BaseGameManager<EventManager>
{
    public void ResumeEvent(EventState ev)
    {
        if (GameState.CurrentLocationId != ev.Key)
            TravelManager.Instance.TravelTo(ev.Key, false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        StartRoutine(StartOnceStateIsLoaded());
    }

    protected override void OnDestroy()
    {
        GameEvents.OnGameConfigReloaded -= ClearCache;
        GameEvents.OnLocationChanged -= ClearCache;
        GameEvents.OnLanguageChanged -= ClearCache;
        base.OnDestroy();
    }

    private IEnumerator<Wait> StartOnceStateIsLoaded()
    {
        yield return Wait.Until(static () => GameStateManager.HasState);
        GameEvents.OnGameConfigReloaded += ClearCache;
        GameEvents.OnLocationChanged += ClearCache;
        GameEvents.OnLanguageChanged += ClearCache;
        ClearCache();
    }
}
