/*
 * Polls the goals of the event at the player's location each frame, marks those whose progress has
 * reached 1 and announces each once. AddGoalListeners creates missing goal states from the event's
 * reward rows and hooks up their processors; it runs once the state has loaded, on a config reload
 * and after a location change. Marking and announcing are separate steps, so a goal cleared behind
 * a popup still gets its toast later.
 */
namespace Harborline.Game.Events.Lifecycle;

/// <summary>Keeps the ladder of cash goals of the event that the player is in: creates its rungs, clears them and announces them.</summary>
public sealed class EventRewardGoalManager : BaseGameManager<EventRewardGoalManager>
{
    /// <summary>
    /// Null unless the current location is an event with a saved state whose setting can still be
    /// found.
    /// </summary>
    private static EventState? CurrentRecord =>
        EventManager.IsCurrentLocationEvent && GameState.FindEventState(GameState.CurrentLocationId) is { EventSetting: not null } record
            ? record
            : null;

    private static bool CanAnnounce =>
        !TimeManager.IsSyncing && PopupController.Existing is { IsPopupVisible: false } && ToastManager.Existing is not null;

    public BaseEventRewardGoalProcessor GetProcessor(EventRewardSetting row, EventRewardGoalState goal) =>
        new EventRewardCashProcessor(goal);

    /// <summary>Drops the goals whose rows have left the balance, and creates those that the current event lacks.</summary>
    public void ScanForInvalidGoals()
    {
        // While a balance is merely not on the device, none of its rows can be found.
        if (EventManager.ActivePlayerEvent is { } joined && EventManager.BalanceSettingFor(joined.Key) is not null)
            joined.RewardGoalState.RemoveAll(goal => goal.RewardSetting is null);
        // Comes after the pruning, so that processors are hooked up only for goals that remain.
        AddGoalListeners();
    }

    public void AddGoalListeners()
    {
        if (CurrentRecord is not { } record)
            return;
        foreach (var row in record.RewardSettings)
        {
            var processor = record.FindOrCreateRewardGoalState(row.Key, record.Key)?.GoalProcessor;
            // The scan and each location change can reach the same goal again, so the old
            // listeners come off first to keep it from being subscribed twice.
            processor?.RemoveListeners();
            processor?.AddListeners();
        }
    }

    public void RemoveGoalListeners() => CurrentRecord?.RewardGoalState.ForEach(goal => goal.GoalProcessor?.RemoveListeners());

    public override void OnConfigReloaded() => ScanForInvalidGoals();

    protected override void OnStart()
    {
        base.OnStart();
        GameEvents.OnLocationChanged += AddGoalListeners;
        // RemoveGoalListeners works on CurrentRecord, so it has to run while the old location is
        // still current. Afterwards it would find the goals of the new one.
        GameEvents.OnBeforeLocationChange += RemoveGoalListeners;
        StartRoutine(ScanOnceStateIsLoaded());
    }

    protected override void OnUpdate()
    {
        if (EventManager.CurrentLocationEventState is not { } record)
            return;
        // No goal may be added or removed inside this loop, because changing a list while it is
        // enumerated throws.
        foreach (var goal in record.RewardGoalState)
        {
            if (goal.Progress < 1)
                continue;
            // Only the first frame at the target stamps the finish time; later frames leave it as
            // it was.
            if (!goal.HasHitTargetValue)
                (goal.HasHitTargetValue, goal.GameTimeWhenFinished) = (true, GameState.TimeSpentInGame);
            // When announcing is not possible, the goal stays unannounced and is tried again on
            // the next frame.
            if (!goal.HasAlertedWhenFinished && CanAnnounce)
                Announce(record, goal);
        }
    }

    protected override void OnDestroy()
    {
        // Undoes the subscriptions of OnStart, as a handler left behind would go on running for a
        // destroyed manager.
        GameEvents.OnLocationChanged -= AddGoalListeners;
        GameEvents.OnBeforeLocationChange -= RemoveGoalListeners;
        base.OnDestroy();
    }

    private static void Announce(EventState record, EventRewardGoalState goal)
    {
        // Set before the toast, sound and report, so that the next frame cannot announce the goal
        // again.
        goal.HasAlertedWhenFinished = true;
        var row = goal.RewardSetting;
        var message = Language.Lookup("event-goal-completed", "Event goal cleared! Paid when the event ends.");
        ToastManager.Instance.CreateToast(row?.RewardDrop.IconSprite, message, row?.RewardDrop.IconColor);
        SoundManager.Play("Goal-Completed");
        if (row is { AwardsTrophy: true })
            DooberController.DropTrophy(row, Camera.MainView.Center);
        EventReports.GoalCleared(record, goal);
    }

    private IEnumerator<Wait> ScanOnceStateIsLoaded()
    {
        yield return Wait.Until(static () => GameStateManager.HasState);
        ScanForInvalidGoals();
    }
}
