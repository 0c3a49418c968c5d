namespace Harborline.Engine.Animation;

/// <summary>A named set of clips and the triggers that lead to them. It holds no state and can be shared.</summary>
/// <param name="entry">The clip that plays first; without one, nothing moves until a trigger.</param>
public sealed class AnimatorController(string name, AnimationClip? entry = null)
{
    private readonly List<AnimationClip> clips = entry is null ? [] : [entry];
    private readonly Dictionary<string, Transition> transitions = [];
    private readonly Dictionary<AnimationClip, AnimationClip> sequels = [];

    public string Name { get; } = name;

    public IReadOnlyList<AnimationClip> Clips => clips;

    internal AnimationClip? Entry { get; } = entry;

    /// <summary>The trigger plays the clip once, and then the animator goes back to what it was doing.</summary>
    public AnimatorController OneShot(string trigger, AnimationClip clip) => Add(trigger, new Transition(clip, Returns: true));

    /// <summary>The trigger changes to the clip, which then loops or holds its last pose.</summary>
    public AnimatorController Switch(string trigger, AnimationClip clip) => Add(trigger, new Transition(clip, Returns: false));

    /// <summary>When <paramref name="clip"/> ends, <paramref name="next"/> follows.</summary>
    public AnimatorController Then(AnimationClip clip, AnimationClip next)
    {
        sequels[clip] = next;
        return List(next);
    }

    internal Transition? TransitionOn(string trigger) => transitions.GetValueOrDefault(trigger);

    internal AnimationClip? SequelOf(AnimationClip clip) => sequels.GetValueOrDefault(clip);

    private AnimatorController Add(string trigger, Transition transition)
    {
        transitions[trigger] = transition;
        return List(transition.Clip);
    }

    private AnimatorController List(AnimationClip clip)
    {
        if (!clips.Contains(clip))
            clips.Add(clip);
        return this;
    }

    internal sealed record Transition(AnimationClip Clip, bool Returns);
}
