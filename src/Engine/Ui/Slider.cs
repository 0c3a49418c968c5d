/*
 * Turns a press or drag into a number between two bounds. Pointer input goes through SlideTo into
 * the Value setter, which alone stores the number, moves the handle and raises the event, so
 * changes made by code take the same path.
 */
namespace Harborline.Engine.Ui;

/// <summary>A value chosen by pressing or dragging along the node's width.</summary>
public sealed class Slider : Component, IPressHandler, IDragHandler
{
    /// <summary>Raised on every change, also when code sets the value.</summary>
    public event Action<float>? ValueChanged;

    public float Min { get; init; }

    public float Max { get; init; } = 1;

    public bool WholeNumbers { get; init; }

    public bool IsInteractable { get; set; } = true;

    /// <summary>Slides from one end of its parent to the other.</summary>
    public Node? Handle { get; init; }

    public float Value
    {
        get;
        set
        {
            // Rounding comes before the clamp, and a half goes to the even number: 2.5 becomes 2.
            // Min must not exceed Max, or Math.Clamp throws.
            value = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
            if (field == value)
                return;
            field = value;
            PlaceHandle();
            ValueChanged?.Invoke(value);
        }
    }

    void IPressHandler.OnPress(Vector2 point) => SlideTo(point);

    void IPressHandler.OnRelease() { }

    void IPressHandler.OnClick() { }

    bool IDragHandler.AcceptsDrag(Axis direction) => IsInteractable;

    void IDragHandler.OnDrag(Vector2 point, Vector2 delta) => SlideTo(point);

    void IDragHandler.OnDragEnd() { }

    protected override void OnCreate()
    {
        Node.GetOrAdd<TouchArea>();
        PlaceHandle();
    }

    private void SlideTo(Vector2 point)
    {
        // The handle's anchors are fractions of its parent, so the point is measured there too.
        // With bounds 0 and 10, x = 20 on a track from -50 to 50 gives 0.7, hence 7.
        var track = Handle?.Parent ?? Node;
        if (IsInteractable)
            Value = Blend.Lerp(Min, Max, Blend.InverseLerp(track.Rect.Left, track.Rect.Right, track.WorldToLocal(point).X));
    }

    private void PlaceHandle()
    {
        if (Handle is not null)
            Handle.AnchorMin = Handle.AnchorMax = new Vector2(Blend.InverseLerp(Min, Max, Value), 0.5f);
    }
}
