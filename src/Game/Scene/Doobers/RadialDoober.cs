/*
 * Flies one pooled item from a scattered start to its landing place. Setup must run first, as it
 * resets the clock and picks the start and spin; until then each late update returns at once. From
 * there the update ages the item, reports the hit once and hands the node back to the pool when
 * the move curve runs out.
 */
namespace Harborline.Game.Scene.Doobers;

/// <summary>One item of a burst. It flies across the screen, not the world, so the camera may move under it.</summary>
public class RadialDoober : BaseComponent
{
    private DooberSettings? settings;
    private RadialDooberSettings flight;
    private Vector2 appearPoint;
    private float spin;
    private float time;
    private bool hasArrived;

    public virtual void Setup(DooberSettings settings)
    {
        this.settings = settings;
        flight = settings.RadialSettings;
        (time, hasArrived) = (0, false);
        appearPoint = GameScene.Camera.WorldToScreen(Node.Position) + PointInUnitCircle() * flight.EmitRadius;
        spin = Rng.Value < 0.5f ? flight.SpinSpeed : -flight.SpinSpeed;
        Node.Rotation = 0;
        Grow(settings);
        if (settings.Sprite is { } sprite)
            Node.Get<Image>()?.Sprite = sprite;
    }

    // After the camera has moved, or the item would trail it by a frame.
    protected override void OnLateUpdate()
    {
        if (settings is null)
            return;

        time += Clock.DeltaTime;
        Grow(settings);
        Node.Rotation += spin * Clock.DeltaTime;
        if (!hasArrived && time >= flight.TargetHitTime)
            Arrive(settings);

        // The hit is checked before this, so an item whose hit time and curve end fall in one
        // frame still bounces its target.
        if (flight.MoveAnimCurve is not { } path || time > path.TimeAtLastFrame())
        {
            settings.PoolManager.Put(Node);
            return;
        }

        // Both ends are blended in screen space and turned back into world space each frame, which
        // lets camera and target move during the flight.
        var camera = GameScene.Camera;
        var target = camera.WorldToScreen(DooberController.LandingOf(settings).Position);
        Node.Position = camera.ScreenToWorld(Vector2.Lerp(appearPoint, target, Blend.Clamp01(path.Evaluate(time))));
    }

    private static Vector2 PointInUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Rng.Range(0, MathF.Tau));
        // The square root spreads points evenly over the disc: a draw of 0.25 gives radius 0.5,
        // which encloses just a quarter of the area.
        return new Vector2(cos, sin) * MathF.Sqrt(Rng.Value);
    }

    private void Grow(DooberSettings settings) =>
        Node.SetUniformLocalScale((flight.ScaleAnimCurve?.Evaluate(time) ?? 1) * settings.StartScale);

    private void Arrive(DooberSettings settings)
    {
        hasArrived = true;
        if (settings.HitSound.Length > 0)
            SoundManager.Play(settings.HitSound);
        DooberController.Bounce(settings.Pulsate, from: 1);
    }
}
