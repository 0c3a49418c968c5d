namespace Harborline.Game.Core.StateMachines;

/// <summary>What a change of state does to a transition that is still running.</summary>
public enum StateTransition
{
    /// <summary>Cuts it short.</summary>
    Overwrite = 0,

    /// <summary>Lets its running hook end first.</summary>
    Safe = 1,
}
