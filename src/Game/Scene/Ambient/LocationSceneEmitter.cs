/*
 * Copies random elements of an inactive pool into the scene on a timer. OnStart hides the
 * originals and then prewarms, emits once or only sets the first wait; after that OnUpdate adds up
 * frame time and calls Emit when NextEmitTime is reached. Emit restarts the timer, then places,
 * scales and activates the copy before OnEmitted runs.
 */
namespace Harborline.Game.Scene.Ambient;

public enum EmitFrequencyType
{
    Once,
    Loop,
    LoopVariance,
}

/// <summary>Sends birds, clouds and passing boats across the scene.</summary>
public sealed class LocationSceneEmitter : Component
{
    /// <summary>The elements to copy. Each was built by a template, and is kept inactive.</summary>
    public required IReadOnlyList<SceneElement> ElementPool { get; init; }
    public EmitFrequencyType LoopType { get; init; }

    /// <summary>Seconds between two elements.</summary>
    public float Frequency { get; init; }
    public float FrequencyVariance { get; init; }
    public float MinYPosition { get; init; }
    public float MaxYPosition { get; init; }
    public bool IsVariableScale { get; init; }
    public float MinScale { get; init; } = 1;
    public float MaxScale { get; init; } = 1;
    public bool PreWarmOnStart { get; init; }
    public float PreWarmSeconds { get; init; } = 30;
    public bool EmitOnStart { get; init; } = true;

    /// <summary>Elements set out from the scene's right edge.</summary>
    public bool IsInMaxPosition { get; init; }

    public float TimeSinceEmit { get; private set; }
    public float NextEmitTime { get; private set; }
    public int EmitCount { get; private set; }

    /// <summary>
    /// Returns null when nothing was sent out. If the pick is missing or dead, the timer is left as
    /// it was, so OnUpdate tries again on the next frame; an original that is still active uses up
    /// its turn.
    /// </summary>
    public SceneElement? Emit()
    {
        if (ElementPool.Random() is not { IsAlive: true } original || !this.IsAlive)
            return null;
        SetNextEmitTime();
        TimeSinceEmit = 0;
        EmitCount++;
        if (original.Node.IsActiveInHierarchy)
            return null;

        var element = original.Clone(Node);
        element.Node.LocalY = Rng.Range(MinYPosition, MaxYPosition);
        if (IsInMaxPosition)
        {
            if (SceneController.Instance is not { } scene)
                return null;
            element.Node.SetPositionX(scene.MaxX);
            // The original's own position serves as an offset from the right edge, and its height
            // is added to the random one.
            element.Node.LocalPosition += original.Node.LocalPosition;
        }

        if (IsVariableScale)
            element.Node.SetUniformLocalScale(Rng.Range(MinScale, MaxScale));
        element.Node.SetActive(true);
        element.OnEmitted();
        return element;
    }

    /// <summary>Fills the scene as if the emitter had been running before the player came.</summary>
    public void Prewarm()
    {
        TimeSinceEmit = 0;
        Emit();
        SetNextEmitTime();
        for (var second = 0; second <= PreWarmSeconds; second++)
        {
            // With a Frequency of 10, no variance and 30 seconds, this emits at seconds 9, 19 and
            // 29, and moves those elements on by 9, 19 and 29 seconds of travel.
            if (NextEmitTime > ++TimeSinceEmit)
                continue;
            (Emit() as MovingSceneElement)?.MoveByTime(second);
            // Emit returns before its own reset when the pick is missing or dead, so the wait is
            // restarted here too.
            TimeSinceEmit = 0;
        }
    }

    /// <summary>
    /// A Frequency of 10 with a variance of 3 gives 7 to 13 seconds under LoopVariance, and exactly
    /// 10 under the other types.
    /// </summary>
    public void SetNextEmitTime() =>
        NextEmitTime = Frequency + (LoopType == EmitFrequencyType.LoopVariance ? Rng.Range(-FrequencyVariance, FrequencyVariance) : 0);

    protected override void OnStart()
    {
        // This must come before the first Emit, which sends nothing for an original that is
        // active.
        foreach (var original in ElementPool)
            original.Node.SetActive(false);
        if (PreWarmOnStart)
            Prewarm();
        else if (EmitOnStart)
            Emit();
        else
            SetNextEmitTime();
    }

    protected override void OnUpdate()
    {
        if (LoopType == EmitFrequencyType.Once && EmitCount > 0)
            return;
        TimeSinceEmit += Clock.DeltaTime;
        if (NextEmitTime <= TimeSinceEmit)
            Emit();
    }
}
