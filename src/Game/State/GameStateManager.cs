using System.Diagnostics.CodeAnalysis;

namespace Harborline.Game.State;

/// <summary>Holds the state in use and moves it through time: a frame or a month away, by the same step.</summary>
public sealed class GameStateManager : BaseGameManager<GameStateManager>
{
    private static GameState? mState;

    /// <summary>Raised when a sync with the server has credited more than a second.</summary>
    public event Action<Timestep>? OnTimeSync;

    /// <summary>The state in use. Code that may run before the load asks <see cref="HasState"/> first.</summary>
    public static GameState? State
    {
        get
        {
            if (mState is null)
                Log.Warning("Access GameStateManager::State before initialized");
            return mState;
        }
        set => mState = value;
    }

    [MemberNotNullWhen(true, nameof(State))]
    public static bool HasState => mState is not null;

    /// <summary><see cref="State"/> without the warning, for code that has an answer either way.</summary>
    public static GameState? StateIfLoaded => mState;

    public static AppBackgroundReason LostFocusReason { get; set; }

    /// <summary>The last step taken; one record serves them all.</summary>
    public Timestep CurrentTimeStep { get; } = new();

    /// <summary>
    /// Advances timers and lines by the whole interval, and credits income for as much of it as the idle cap allows. The interval is cut
    /// wherever a timer ends, so that a boost pays only for as long as it lasted.
    /// </summary>
    public void AddSeconds(double seconds, TimestepReason reason)
    {
        var step = CurrentTimeStep;
        step.Income = 0;
        step.Seconds = seconds;
        step.Reason = reason;

        double budget = Math.Min(seconds, DefaultSettings.MaxSecondsIdleIncome);
        for (double rest = seconds; rest > 0;)
        {
            double next = TimerManager.TimeUntilNextTimerFinishes;
            double chunk = next > 0 ? Math.Min(next, rest) : rest;
            double credit = next > 0 ? Math.Min(next, budget) : budget;
            if (credit > 0)
            {
                CreditLocationLeftBehind(credit, chunk, reason);
                step.Income += credit * GameStateQuery.ProfitPerSecond;
            }

            TimerManager.AdvanceTimers(chunk);
            rest -= chunk;
            budget -= credit;
        }

        if (reason == TimestepReason.Ticks)
        {
            // No cash here: while the player watches, the trucks earn it. And only the harbour is play: the loading screen, which may
            // wait minutes for a busy server, is not.
            if (GameScene.Existing is not null)
            {
                GameState.TimeSpentInGame += seconds;
                LocationState.LocationGameTime += seconds;
            }

            return;
        }

        LocationState.AddCash(step.Income);
        LocationState.AdvanceGenerators(seconds);
        if (reason == TimestepReason.Sync && seconds > 1)
            OnTimeSync?.Invoke(step.Clone());
    }

    public void RebuildMultipliersFromMilestones()
    {
        if (!HasState)
            return;

        foreach (var location in GameStateQuery.AllUnlockedLocationsWithEvents)
        {
            foreach (var line in location.AssignedGenerators)
                line.RebuildMultipliersFromMilestones();
            location.ProcessingRoom.RebuildMultipliersFromMilestones();
            location.Dispensary.RebuildMultipliersFromMilestones();
        }
    }

    public override void OnConfigReloaded()
    {
        Log.Info("GameConfig changed, updating state & multipliers");
        CoroutineManager.DoNextFrame(RebuildMultipliersFromMilestones);
    }

    protected override void OnStart()
    {
        base.OnStart();
        StartRoutine(Wait_RebuildMultipliers());
    }

    protected override void OnPause(bool paused)
    {
        if (!paused)
            LostFocusReason = AppBackgroundReason.Unknown;
    }

    private IEnumerator<Wait> Wait_RebuildMultipliers()
    {
        // The milestone tables come with the season's balance.
        yield return Wait.Until(() =>
            HasState && GameStateSaveManager.Existing is not null && SeasonBalanceManager.FinishedInitialConfigCheck);
        RebuildMultipliersFromMilestones();
    }

    /// <summary>The harbour goes on earning while the player is at an event, and the event while the player is back home.</summary>
    private void CreditLocationLeftBehind(double credit, double chunk, TimestepReason reason)
    {
        string? previousId = GameState.PreviousLocationId;
        if (string.IsNullOrEmpty(previousId) || !(EventManager.IsCurrentLocationEvent || EventManager.IsEventId(previousId)))
            return;

        if (GameState.FindLocationState(previousId) is not { IsUnlocked: true } previous)
            return;

        double income = credit * previous.ProfitPerSecond;
        if (income > 0)
            previous.UncollectedCash += income;
        if (reason != TimestepReason.Ticks)
            previous.AdvanceGenerators(chunk);
    }
}
