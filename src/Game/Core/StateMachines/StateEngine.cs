/*
 * Runs one state at a time and moves between states through routines that may last several frames.
 * Initialize builds a StateMapping for each enumeration value and binds the behaviour's methods to
 * it; ChangeState then starts a transition, redirects the running one or queues behind it. A
 * transition runs the old state's Exit and Finally, switches, runs the new state's Enter and
 * raises Changed. Initialize must come before the first ChangeState, which otherwise throws.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Harborline.Game.Core.StateMachines;

/// <summary>
/// A state machine over the values of an enumeration. Its hooks are the methods of a <see cref="StateBehaviour"/> that are named after
/// a state and a hook, such as <c>Idle_Enter</c>.
/// </summary>
public sealed class StateEngine : Component
{
    /// <summary>
    /// Private hooks are found, but those inherited from a base class are not, because of
    /// DeclaredOnly.
    /// </summary>
    private const BindingFlags DeclaredMethods =
        BindingFlags.Instance | BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Prefixes of property and event accessors, such as get_Score, which split like a hook's name
    /// and would otherwise log a false warning.
    /// </summary>
    private static readonly string[] IgnoredNames = ["add", "remove", "get", "set"];

    private Dictionary<Enum, StateMapping>? stateLookup;
    private StateMapping? currentState;
    /// <summary>
    /// Where the running transition will end; ChangeState may replace it while the Exit routine
    /// runs.
    /// </summary>
    private StateMapping? destinationState;
    private IEnumerator<Wait>? exitRoutine;
    private IEnumerator<Wait>? enterRoutine;
    private Routine? queuedChange;

    /// <summary>Raised when a transition has ended.</summary>
    public event Action<Enum>? Changed;

    public bool IsInitialized => stateLookup != null;
    public bool IsInTransition { get; private set; }
    public string CurrentStateString { get; private set; } = "";
    public float TimeCurrentStateStarted { get; private set; }
    public float TimeInCurrentState => (float)(Clock.Time - TimeCurrentStateStarted);

    public Enum? GetState() => currentState?.State;

    public void Initialize<T>(StateBehaviour entity) where T : struct, Enum
    {
        stateLookup = Enum.GetValues<T>().ToDictionary(state => (Enum)state, state => new StateMapping(state));
        foreach (var method in entity.GetType().GetMethods(DeclaredMethods))
        {
            // "Idle_Enter" gives "Idle" and "Enter"; further parts are ignored, so
            // "Idle_Enter_Fast" binds as Enter too. Names without an underscore are no hooks.
            if (method.Name.Split('_') is not [var stateName, var hook, ..] || method.IsDefined(typeof(CompilerGeneratedAttribute)))
                continue;

            if (Enum.TryParse<T>(stateName, out var state))
                stateLookup[state].Bind(hook, method, entity);
            else if (!IgnoredNames.Contains(stateName))
                Log.Warning($"Method with name {method.Name} could not resolve a matching state. Check method spelling");
        }
    }

    /// <summary>A change to the current state is ignored, even on the way out of it. Of several that wait, the newest wins.</summary>
    public void ChangeState(Enum newState, StateTransition transition = StateTransition.Safe)
    {
        var nextState = Find(newState);
        // Returns before the queued change is stopped, so one that waits goes on waiting.
        if (nextState == currentState)
            return;

        queuedChange?.Stop();
        queuedChange = null;

        if (transition == StateTransition.Overwrite)
        {
            AbandonCurrentState();
        }
        else if (IsInTransition && exitRoutine != null)
        {
            // The running transition reads this once Exit ends. If A is leaving for B and C is
            // asked for, C is entered and B never is.
            destinationState = nextState;
            return;
        }
        else if (IsInTransition && enterRoutine != null)
        {
            // The new state is already current here, so it must finish entering before it can be
            // left.
            queuedChange = StartRoutine(ChangeAfterTransition(newState));
            return;
        }

        IsInTransition = true;
        StartRoutine(Transition(nextState));
    }

    protected override void OnUpdate()
    {
        if (!IsInTransition)
            currentState?.Update();
    }

    protected override void OnLateUpdate()
    {
        if (!IsInTransition)
            currentState?.LateUpdate();
    }

    /// <summary>
    /// Unlike the other two updates this also runs during a transition: for the old state while it
    /// exits, for the new one while it enters.
    /// </summary>
    protected override void OnFixedUpdate() => currentState?.FixedUpdate();

    private StateMapping Find(Enum state)
    {
        if (stateLookup == null)
            throw new InvalidOperationException("States have not been configured, please call initialized before trying to set state");

        return stateLookup.GetValueOrDefault(state) ?? throw new ArgumentException(
            $"No state with the name {state} can be found. " +
            "Please make sure you are called the correct type the statemachine was initialized with");
    }

    private void AbandonCurrentState()
    {
        StopAllRoutines();
        exitRoutine = enterRoutine = null;
        // Exit is skipped or cut short, but Finally still runs, so cleanup that must happen
        // belongs there. Clearing currentState then keeps the next transition from exiting this
        // state again.
        currentState?.Finally();
        currentState = null;
    }

    private IEnumerator<Wait> Transition(StateMapping target)
    {
        destinationState = target;
        if (currentState != null)
        {
            if ((exitRoutine = currentState.Exit()) != null)
                yield return Wait.For(exitRoutine);
            exitRoutine = null;
            currentState.Finally();
        }

        currentState = destinationState;
        TimeCurrentStateStarted = (float)Clock.Time;
        CurrentStateString = currentState.Name;

        // A hook that returned no routine is already done, so no wait is made.
        if ((enterRoutine = currentState.Enter()) != null)
            yield return Wait.For(enterRoutine);
        enterRoutine = null;
        Changed?.Invoke(currentState.State);
        IsInTransition = false;
    }

    private IEnumerator<Wait> ChangeAfterTransition(Enum state)
    {
        while (IsInTransition)
            yield return Wait.NextFrame;
        // Cleared first, because ChangeState stops whatever is queued, and that would be this very
        // routine.
        queuedChange = null;
        ChangeState(state);
    }
}
