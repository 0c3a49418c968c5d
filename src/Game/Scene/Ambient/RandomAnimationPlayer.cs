namespace Harborline.Game.Scene.Ambient;

/// <summary>Plays one of a few clips now and then. Each clip's name is its trigger.</summary>
public abstract class RandomAnimationPlayer : Component
{
    public IReadOnlyList<AnimationClip> Clips { get; init; } = [];
    public float MaxPauseSeconds { get; init; } = 10;

    protected abstract Animator? Animator { get; }

    public void Tapped() => PlayRandomAnimation();

    public void PlayRandomAnimation()
    {
        if (Animator is not { } animator || Clips.Random() is not { } clip)
            return;
        animator.SetTrigger(clip.Name);
        PlayLater();
    }

    protected override void OnStart() => PlayLater();

    private void PlayLater() => Invoke(PlayRandomAnimation, Rng.Range(0, MaxPauseSeconds));
}

/// <summary>Makes an animal fidget.</summary>
public sealed class AnimalAnimationController : RandomAnimationPlayer
{
    public Animator? AnimalAnimator { get; init; }

    protected override Animator? Animator => AnimalAnimator;
}

/// <summary>Stirs a tree, a flag or a lantern.</summary>
public sealed class LocationDecorationAnimationController : RandomAnimationPlayer
{
    /// <summary>When none is given, the node's own.</summary>
    public Animator? DecorationAnimator { get; set; }

    protected override Animator? Animator => DecorationAnimator ??= Node.Get<Animator>();
}
