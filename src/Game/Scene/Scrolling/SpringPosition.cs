namespace Harborline.Game.Scene.Scrolling;

/// <summary>Draws the camera towards a point, fast at first and then ever more gently. It waits while a finger is down.</summary>
public sealed class SpringPosition : Component
{
    /// <summary>The spring stops when this share of the squared distance is left.</summary>
    private const float Tolerance = 0.001f;

    private float threshold;

    /// <summary>The spring whose <see cref="OnFinished"/> is running.</summary>
    public static SpringPosition? Current { get; private set; }

    public Vector2 Target { get; private set; }

    /// <summary>Thousandths of the remaining way that are covered in a millisecond.</summary>
    public float Strength { get; private set; }

    public Action? OnFinished { get; set; }

    public static SpringPosition Begin(Node node, Vector2 target, float strength)
    {
        var spring = node.GetOrAdd<SpringPosition>();
        (spring.Target, spring.Strength, spring.OnFinished) = (target, strength, null);
        if (!spring.Enabled)
            (spring.threshold, spring.Enabled) = (0, true);

        return spring;
    }

    protected override void OnUpdate()
    {
        if (TouchController.GetTouchCount() > 0)
            return;

        if (threshold == 0)
            threshold = Tolerance * Vector2.DistanceSquared(Node.Position, Target);

        float milliseconds = MathF.Round(MathF.Min(Clock.DeltaTime, 1) * 1000);
        Node.Position = Blend.Lerp(Node.Position, Target, 1 - MathF.Pow(1 - Blend.Clamp01(Strength / 1000), milliseconds));
        Node.Get<DraggableCamera>()?.ConstrainToOuterBounds();
        if (Vector2.DistanceSquared(Node.Position, Target) > threshold)
            return;

        Current = this;
        OnFinished?.Invoke();
        (Current, Enabled) = (null, false);
    }
}
