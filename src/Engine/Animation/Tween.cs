namespace Harborline.Engine.Animation;

/// <summary>
/// A change spread over time. It starts by itself, reads its starting value when its delay is over, runs on while its target is
/// inactive, and ends quietly when the target is destroyed.
/// </summary>
public abstract partial class Tween
{
    // Frame times add up with rounding, which must not cost a frame.
    private const float Tolerance = 1e-4f;

    private Action? updated;
    private Action? completed;
    private float elapsed;
    private bool hasBegun;
    private bool isNested;
    private string? id;

    private protected Tween(Ease ease)
    {
        Ease = ease;
        Running.Add(this);
    }

    /// <summary>False once it has completed or been killed.</summary>
    public bool IsPlaying { get; private set; } = true;

    public float Speed { get; set; } = 1;

    public float Duration { get; private protected set; }

    /// <summary>What a routine yields to wait for the end, however it comes.</summary>
    public Wait Finished => Wait.Until(() => !IsPlaying);

    internal SceneObject? Target { get; private protected set; }

    internal float Delay { get; private set; }

    private Ease Ease { get; set; }

    public Tween Eased(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        Delay = seconds;
        return this;
    }

    /// <summary>Gives it an id for <see cref="Kill(string)"/>.</summary>
    public Tween Named(string id)
    {
        this.id = id;
        return this;
    }

    /// <summary>Ties it to an object: it dies with that object and with its <c>KillTweens</c>.</summary>
    public Tween For(SceneObject target)
    {
        Target = target;
        return this;
    }

    public Tween OnUpdate(Action action)
    {
        updated += action;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Stops it where it is, without completing.</summary>
    public void Kill() => IsPlaying = false;

    /// <summary>Hands its clock to a sequence.</summary>
    internal void Nest() => isNested = true;

    /// <summary>Brings it to a time counted from the start of its delay.</summary>
    internal void Seek(float time)
    {
        if (Target is not null && !Target.IsAlive)
            Kill();
        if (!IsPlaying || time < Delay)
            return;

        if (!hasBegun)
        {
            hasBegun = true;
            Begin();
        }

        var isOver = time + Tolerance >= Delay + Duration;
        Apply(isOver ? 1 : Ease.Apply((time - Delay) / Duration), isOver);
        updated?.Invoke();
        if (isOver && IsPlaying)
        {
            IsPlaying = false;
            completed?.Invoke();
        }
    }

    private protected virtual void Begin()
    {
    }

    private protected abstract void Apply(float progress, bool isOver);
}
