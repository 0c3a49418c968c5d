/*
 * Gives a component short access to the state machine on its own node and offers itself as the
 * source of that machine's hooks. A derived class calls Initialize with its enumeration first,
 * then ChangeState; the engine calls its hook methods from there on.
 */
namespace Harborline.Game.Core.StateMachines;

/// <summary>The base of a component whose phases are run by the <see cref="StateEngine"/> on its node.</summary>
public abstract class StateBehaviour : BaseComponent
{
    public bool Verbose { get; set; }

    /// <summary>
    /// The engine found is kept, and looked up again once it is no longer alive.
    /// </summary>
    public StateEngine StateMachine => field.IsAlive
        ? field
        : field = Node.Get<StateEngine>()
            ?? throw new InvalidOperationException("Please make sure StateEngine is also present on any StateBehaviour objects");

    /// <summary>The name of the current state.</summary>
    public string CurrentState => StateMachine.CurrentStateString;

    public float TimeCurrentStateStarted => StateMachine.TimeCurrentStateStarted;
    public float TimeInCurrentState => StateMachine.TimeInCurrentState;

    public Enum? GetState() => StateMachine.GetState();

    /// <summary>
    /// Waits for a running hook, since it always asks for the safe transition. The overload below
    /// neither logs nor passes through here, so an override that must see every change has to cover
    /// both.
    /// </summary>
    public virtual void ChangeState(Enum newState)
    {
        if (Verbose)
            Log.Warning("CHANGING STATE TO: " + newState);
        StateMachine.ChangeState(newState, StateTransition.Safe);
    }

    public virtual void ChangeState(Enum newState, StateTransition transition) => StateMachine.ChangeState(newState, transition);

    /// <summary>
    /// Passes this instance, so hooks are sought on its runtime class.
    /// </summary>
    protected void Initialize<T>() where T : struct, Enum => StateMachine.Initialize<T>(this);
}
