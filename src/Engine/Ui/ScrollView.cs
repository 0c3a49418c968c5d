namespace Harborline.Engine.Ui;

/// <summary>
/// Shows a larger content node through its own rectangle, along one axis, by drag, glide and wheel. Views of different
/// axes nest. The content hangs from the top or the left edge and spans the view the other way.
/// </summary>
public sealed class ScrollView : Component, IDragHandler, IWheelHandler, IPressHandler
{
    private const float GlideKeptPerSecond = 0.05f;
    private const float SpringRate = 14;
    private const float OverscrollDrag = 0.4f;
    private const float UnitsPerNotch = 70;
    private const float RestingSpeed = 4;
    private const float SpeedSmoothing = 0.4f;

    private readonly Axis axis;
    private float velocity;
    private float draggedThisFrame;
    private float wheelTravel;
    private bool isDragging;

    public ScrollView(Axis axis, Node content)
    {
        (this.axis, Content) = (axis, content);
        (content.AnchorMin, content.AnchorMax, content.Pivot) = axis == Axis.Vertical
            ? (Anchor.TopLeft, Anchor.TopRight, Anchor.Top)
            : (Anchor.BottomLeft, Anchor.TopLeft, Anchor.Left);
        this.With(new TouchArea(), new Mask()).Add(content);
    }

    public Axis Axis => axis;

    public Node Content { get; }

    /// <summary>When false the player cannot scroll; code still can.</summary>
    public bool CanScroll { get; set; } = true;

    /// <summary>How far the content is scrolled from its start. Setting it stops any glide.</summary>
    public float Offset
    {
        get => axis == Axis.Vertical ? Content.AnchoredPosition.Y : -Content.AnchoredPosition.X;
        set
        {
            StopMovement();
            MoveTo(value);
        }
    }

    public float MaxOffset => MathF.Max(0, (Content.Size - Node.Size)[(int)axis]);

    /// <summary>From 0 at the left or the bottom to 1 at the right or the top.</summary>
    public float NormalizedPosition
    {
        get => FromStart(MaxOffset > 0 ? Offset / MaxOffset : 0);
        set => Offset = FromStart(value) * MaxOffset;
    }

    public void StopMovement() => velocity = wheelTravel = 0;

    /// <summary>The offset that brings a node of the content to the start of the view, as far as the content allows.</summary>
    public float OffsetOf(Node item, float margin = 0)
    {
        Layout.Rebuild(Node);
        var corner = Content.WorldToLocal(item.LocalToWorld(item.Rect.PointAt(Anchor.TopLeft)));
        return Math.Clamp((axis == Axis.Vertical ? -corner.Y : corner.X) - margin, 0, MaxOffset);
    }

    bool IDragHandler.AcceptsDrag(Axis direction) => CanScroll && direction == axis;

    void IDragHandler.OnDrag(Vector2 point, Vector2 delta)
    {
        if (!CanScroll)
            return;
        var local = Node.WorldToLocal(point) - Node.WorldToLocal(point - delta);
        float travel = (axis == Axis.Vertical ? local.Y : -local.X) * (Overscroll == 0 ? 1 : OverscrollDrag);
        (isDragging, wheelTravel) = (true, 0);
        draggedThisFrame += travel;
        MoveTo(Offset + travel);
    }

    void IDragHandler.OnDragEnd() => isDragging = false;

    bool IWheelHandler.OnWheel(float notches)
    {
        float target = Math.Clamp(Offset + wheelTravel - notches * UnitsPerNotch, 0, MaxOffset);
        if (!CanScroll || MathF.Abs(target - Offset - wheelTravel) < 1)
            return false;
        (velocity, wheelTravel) = (0, target - Offset);
        return true;
    }

    void IPressHandler.OnPress(Vector2 point) => StopMovement();

    void IPressHandler.OnRelease() { }

    void IPressHandler.OnClick() { }

    protected override void OnDisable()
    {
        isDragging = false;
        Offset -= Overscroll;
    }

    protected override void OnLateUpdate()
    {
        float step = Clock.DeltaTime;
        if (isDragging)
        {
            velocity = Blend.Lerp(velocity, draggedThisFrame / step, SpeedSmoothing);
            draggedThisFrame = 0;
            return;
        }

        float ease = SpringRate * step;
        float overscroll = Overscroll;
        velocity *= overscroll == 0 ? MathF.Pow(GlideKeptPerSecond, step) : 0.5f;
        if (MathF.Abs(velocity) < RestingSpeed || !CanScroll)
            velocity = 0;
        float wheeled = MathF.Abs(wheelTravel) < 0.5f ? wheelTravel : wheelTravel * ease;
        wheelTravel -= wheeled;
        MoveTo(Offset + velocity * step + wheeled - (MathF.Abs(overscroll) < 0.5f ? overscroll : overscroll * ease));
    }

    private float Overscroll => Offset - Math.Clamp(Offset, 0, MaxOffset);

    private float FromStart(float fraction) => axis == Axis.Vertical ? 1 - fraction : fraction;

    private void MoveTo(float offset) =>
        Content.AnchoredPosition = axis == Axis.Vertical ? new Vector2(0, offset) : new Vector2(-offset, 0);
}
