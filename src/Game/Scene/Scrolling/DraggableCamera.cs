namespace Harborline.Game.Scene.Scrolling;

/// <summary>Lets the harbour's camera be dragged and flicked, keeps it near its bounds, and springs it back inside them.</summary>
public sealed class DraggableCamera : Singleton<DraggableCamera>
{
    private const float RestingSpeed = 0.01f;
    private const float SpeedPerWheelNotch = 420;

    private bool isPressed;
    private bool hasDragStarted;
    private Rect bounds;

    /// <summary>The part of the world within which the view comes to rest.</summary>
    public Collider? RootBoundsCollider { get; set; }

    /// <summary>Multiplies every drag. An axis at zero is neither dragged nor kept in bounds.</summary>
    public Vector2 Scale { get; init; } = Vector2.One;

    /// <summary>The share of the momentum that is lost in a second.</summary>
    public float MomentumDampner { get; init; } = 0.01f;

    public float SpringStrength { get; init; } = 10;

    /// <summary>How far the middle of the view may pass the bounds, before it is multiplied by the aspect ratio.</summary>
    public float MaxScrollPastEdge { get; init; }

    /// <summary>World units a second.</summary>
    public Vector2 CurrentMomentum { get; set; }

    /// <summary>
    /// Whether the game moved the view last, by a scripted move or the spring that follows one, rather than the player's drag,
    /// flick or wheel.
    /// </summary>
    public bool IsMovingByItself { get; private set; }

    /// <summary>The lowest that a scripted move aims at. It lies below the bounds, so such a move ends with a spring.</summary>
    public float CameraMinY => LiveBounds.Bottom - Camera.Size;

    public float CameraMaxY => LiveBounds.Top - Camera.Size;

    private Camera Camera => field ??= Node.Require<Camera>();

    private Rect LiveBounds => RootBoundsCollider?.WorldBounds ?? Camera.View;

    /// <summary>How far an area sticks out of a rectangle that it should lie in, or fails to hold one that is smaller.</summary>
    public static Vector2 ConstrainRect(Vector2 minRect, Vector2 maxRect, Vector2 minArea, Vector2 maxArea)
    {
        var slack = Vector2.Max(maxRect - minRect - (maxArea - minArea), Vector2.Zero);
        return Vector2.Max(minArea - slack - minRect, Vector2.Zero) - Vector2.Max(maxRect - maxArea - slack, Vector2.Zero);
    }

    /// <summary>The height nearest to <paramref name="y"/> that a scripted move may aim at.</summary>
    public float Reachable(float y) => MathF.Min(MathF.Max(y, CameraMinY), CameraMaxY);

    /// <summary>A scripted move holds the camera in each of its frames; letting go starts the spring if one is needed.</summary>
    public void Press(bool pressed)
    {
        IsMovingByItself |= pressed;
        hasDragStarted &= !pressed;
        if (RootBoundsCollider is null)
            return;

        isPressed = pressed;
        if (!pressed)
        {
            ConstrainToBounds(immediate: false);
            return;
        }

        (bounds, CurrentMomentum) = (LiveBounds, Vector2.Zero);
        StopSpring();
    }

    public void Drag(Vector2 delta, float deltaTime)
    {
        IsMovingByItself = false;
        if (!hasDragStarted)
        {
            hasDragStarted = true;
            return;
        }

        Node.LocalPosition -= Scale * delta;
        ConstrainToOuterBounds();
        CurrentMomentum = -Scale * delta / deltaTime;
    }

    /// <summary>The mouse wheel gives the camera a push, as a flick does.</summary>
    public void Roll(float notches)
    {
        IsMovingByItself = false;
        CurrentMomentum += Scale * new Vector2(0, notches * SpeedPerWheelNotch);
    }

    /// <summary>Brings the view inside the bounds, at once or by the spring. False when it is inside already.</summary>
    public bool ConstrainToBounds(bool immediate)
    {
        if (RootBoundsCollider is null)
            return false;

        var offset = OnFreeAxes(CalculateConstrainOffset(), Vector2.Zero);
        if (offset == Vector2.Zero)
            return false;

        if (immediate)
        {
            Node.Position -= offset;
        }
        else
        {
            SpringPosition.Begin(Node, Node.Position - offset, SpringStrength);
            CurrentMomentum = Vector2.Zero;
        }

        return true;
    }

    /// <summary>The hard limit, which not even a finger can pull the camera past.</summary>
    public void ConstrainToOuterBounds()
    {
        if (RootBoundsCollider is null)
            return;

        var limit = LiveBounds.Expanded(MaxScrollPastEdge * Camera.Aspect);
        Node.Position = OnFreeAxes(Vector2.Min(Vector2.Max(Node.Position, limit.Min), limit.Max), Node.Position);
    }

    public Vector2 CalculateConstrainOffset() => ConstrainRect(bounds.Min, bounds.Max, Camera.View.Min, Camera.View.Max);

    public Tween TweenXYPosition(float x, float y, float seconds) => Hold(() => Node.TweenPosition(new Vector2(x, y), seconds));

    public Tween TweenXPosition(float x, float seconds) => Hold(() => Node.TweenX(x, seconds));

    public Tween TweenYPosition(float y, float seconds) => Hold(() => Node.TweenY(y, seconds));

    protected override void OnUpdate()
    {
        if (isPressed)
            StopSpring();

        if (isPressed || CurrentMomentum.Length() <= RestingSpeed)
        {
            ConstrainToOuterBounds();
            return;
        }

        Node.LocalPosition += CurrentMomentum * Clock.DeltaTime;
        CurrentMomentum -= CurrentMomentum * MomentumDampner * Clock.DeltaTime;
        bounds = LiveBounds;
        ConstrainToOuterBounds();
        if (!ConstrainToBounds(immediate: false))
            StopSpring();
    }

    private Tween Hold(Func<Tween> move)
    {
        Press(true);
        Node.KillTweens();
        return move().Eased(Ease.InOutQuad).OnUpdate(() => Press(true)).OnComplete(() => Press(false));
    }

    private Vector2 OnFreeAxes(Vector2 value, Vector2 otherwise) =>
        new(Scale.X != 0 ? value.X : otherwise.X, Scale.Y != 0 ? value.Y : otherwise.Y);

    private void StopSpring() => Node.Get<SpringPosition>()?.Enabled = false;
}
