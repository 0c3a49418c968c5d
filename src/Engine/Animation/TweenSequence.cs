namespace Harborline.Engine.Animation;

/// <summary>Tweens, pauses and calls on one timeline. Unless given a target of its own, it has that of its first tween.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(float Start, Tween Tween)> steps = [];
    private float lastStart;

    internal TweenSequence()
        : base(Ease.Linear)
    {
    }

    /// <summary>Adds a tween after everything so far.</summary>
    public TweenSequence Append(Tween tween)
    {
        lastStart = Duration;
        return Join(tween);
    }

    /// <summary>Adds a tween that starts together with the one appended last.</summary>
    public TweenSequence Join(Tween tween)
    {
        tween.Nest();
        Target ??= tween.Target;
        steps.Add((lastStart, tween));
        Duration = MathF.Max(Duration, lastStart + tween.Delay + tween.Duration);
        return this;
    }

    public TweenSequence AppendInterval(float seconds)
    {
        lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public TweenSequence AppendCallback(Action action) => Append(Sequence().OnComplete(action));

    private protected override void Apply(float progress, bool isOver)
    {
        for (var i = 0; i < steps.Count && IsPlaying; i++)
            steps[i].Tween.Seek(isOver ? float.PositiveInfinity : progress * Duration - steps[i].Start);
    }
}
