namespace Harborline.Game.Economy.Lines;

/// <summary>Lets a hull ride the swell, lift its bow under way, and leave a wake.</summary>
public sealed class BoatMotion : Component
{
    private const float SwellSeconds = 2.6f;
    private const float FullSpeed = 110;

    private float phase;
    private float lastX;
    private float way;

    /// <summary>The node that is sailed from place to place.</summary>
    public required Node Model { get; init; }

    public required Renderer Wake { get; init; }

    protected override void OnStart() => (phase, lastX) = (Node.Position.Y * 0.0037f, Model.LocalX);

    protected override void OnAnimate()
    {
        float speed = MathF.Abs(Model.LocalX - lastX) / Clock.DeltaTime;
        (lastX, way) = (Model.LocalX, Blend.MoveTowards(way, Blend.Clamp01(speed / FullSpeed), 4 * Clock.DeltaTime));

        var (sin, cos) = MathF.SinCos((float)(Clock.Time / SwellSeconds % 1 + phase) * MathF.Tau);
        Node.LocalY = 1.8f * sin;
        Node.Rotation = 1.4f * cos - 3.5f * way;
        Wake.Alpha = way;
    }
}
