namespace Harborline.Game.Core.Features;

/// <summary>
/// What one folder of the game adds to the two scenes. Every class derived from this one is found by itself, and asked in the order
/// of the classes' full names.
/// </summary>
public abstract class Feature
{
    /// <summary>Lists the feature's managers, popups, HUD pieces, world pieces and templates.</summary>
    public virtual void Register(SceneParts parts) { }

    /// <summary>Clears the static marks of work in flight: a restart has just ended the routines that would have cleared them.</summary>
    public virtual void ResetForRestart() { }

    /// <summary>
    /// Returns the remaining statics to what a new process finds; runs after <see cref="ResetForRestart"/>, with no scene and no
    /// <see cref="Host"/>. Static events need no care here.
    /// </summary>
    public virtual void ResetForNewProcess() { }
}
