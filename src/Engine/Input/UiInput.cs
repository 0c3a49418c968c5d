/*
 * Turns pointer positions in screen points into calls on press, drag and wheel handlers. A press
 * finds the top graphic under the point and walks up from its node to the nearest live handler.
 * Moves may then give the touch to a drag handler, and a release or cancel ends both roles. The
 * private fields carry one touch between these calls, so a move or release has an effect on
 * controls only after a press that hit something.
 */
namespace Harborline.Engine.Input;

/// <summary>Routes the finger to controls. The top graphic that takes touches decides; nothing behind it is reached.</summary>
public static class UiInput
{
    private const float DragThreshold = 8;

    private static readonly DrawList List = new();
    private static Hit? origin;
    private static IPressHandler? pressed;
    private static IDragHandler? dragged;
    /// <summary>
    /// Stays at the press point until a drag handler takes the touch, so slow, small moves still
    /// add up to the threshold.
    /// </summary>
    private static Vector2 lastPoint;

    /// <summary>When false no control is pressed, dragged or scrolled; <see cref="Pointer"/> can still be read.</summary>
    public static bool Enabled { get; set; } = true;

    public static bool IsDragging => dragged is not null;

    /// <summary>Every graphic that takes touches at a screen point, topmost first.</summary>
    public static List<Graphic> AllAt(Vector2 point) => [.. HitsAt(point).Select(hit => hit.Graphic)];

    /// <summary>The graphic that a touch at that screen point would land on.</summary>
    public static Graphic? TopAt(Vector2 point) => HitsAt(point) is [var top, ..] ? top.Graphic : null;

    /// <summary>Clicks the control that a node belongs to without a touch. False when there is none.</summary>
    public static bool Click(Node node)
    {
        var control = HandlerAbove<IPressHandler>(node);
        control?.OnClick();
        return control is not null;
    }

    internal static void Press(Vector2 point)
    {
        (origin, lastPoint) = (Reachable(point), point);
        pressed = HandlerAbove<IPressHandler>(origin?.Graphic.Node);
        // Runs before OnPress, so a control that takes the focus in its OnPress keeps it.
        if (!ReferenceEquals(pressed, Keyboard.Focus))
            Keyboard.Focus = null;
        if (origin is { } hit)
            pressed?.OnPress(hit.ToWorld(point));
    }

    internal static void Move(Vector2 point)
    {
        if (origin is not { } hit)
            return;
        var travel = point - lastPoint;
        if (dragged is null && travel.Length() > DragThreshold)
        {
            // A tie counts as vertical: a travel of (6, 6) is about 8.5 long, passes the threshold
            // of 8 and asks for a vertical drag.
            var direction = MathF.Abs(travel.X) > MathF.Abs(travel.Y) ? Axis.Horizontal : Axis.Vertical;
            // The innermost handler that accepts the direction wins. If none does, the next move
            // asks again, with the travel still measured from the press.
            dragged = HandlersAbove<IDragHandler>(hit.Graphic.Node).FirstOrDefault(handler => handler.AcceptsDrag(direction));
            // Losing the touch to another handler ends the press, so the release will not click. A
            // handler that plays both roles stays pressed and can still be clicked.
            if (dragged is not null && !ReferenceEquals(dragged, pressed))
                EndPress();
        }

        if (!IsLive(dragged))
            return;
        // The first call covers the whole travel since the press, threshold included.
        dragged?.OnDrag(hit.ToWorld(point), hit.ToWorld(point) - hit.ToWorld(lastPoint));
        lastPoint = point;
    }

    internal static void Release(Vector2 point)
    {
        var control = pressed;
        // Must be worked out before Cancel clears the pressed control. OnDragEnd and OnRelease
        // then run ahead of OnClick and may disable the control, hence the second liveness check.
        bool isOverControl = control is not null && HandlerAbove<IPressHandler>(Reachable(point)?.Graphic.Node) == control;
        Cancel();
        if (isOverControl && IsLive(control))
            control?.OnClick();
    }

    internal static void Cancel()
    {
        var drag = dragged;
        (origin, dragged) = (null, null);
        // The fields are already cleared here, so IsDragging is false inside OnDragEnd.
        if (IsLive(drag))
            drag?.OnDragEnd();
        EndPress();
    }

    /// <summary>True when a scroll view lies under the pointer, even one that is at its end.</summary>
    internal static bool Wheel(Vector2 point, float notches)
    {
        var handlers = HandlersAbove<IWheelHandler>(Reachable(point)?.Graphic.Node).ToList();
        // Handlers are asked from the inside out until one scrolls. Finding any is enough to
        // return true, which keeps the notches out of Pointer.Wheel.
        return handlers.Exists(handler => handler.OnWheel(notches)) || handlers.Count > 0;
    }

    /// <summary>
    /// Forgets the touch without calling OnDragEnd or OnRelease.
    /// </summary>
    internal static void Reset() => (origin, pressed, dragged, Enabled) = (null, null, null, true);

    private static void EndPress()
    {
        var control = pressed;
        pressed = null;
        if (IsLive(control))
            control?.OnRelease();
    }

    private static bool IsLive(object? handler) => handler is Component { IsActiveAndEnabled: true };

    private static Hit? Reachable(Vector2 point)
    {
        if (HitsAt(point) is not [var top, ..])
            return null;
        // An overlay replaces the Enabled check: hits within it count even when Enabled is false,
        // and a top hit outside it gives null.
        return (GameLoop.Overlay is { } overlay ? top.Graphic.Node.IsWithin(overlay.Node) : Enabled) ? top : null;
    }

    private static T? HandlerAbove<T>(Node? node) where T : class => HandlersAbove<T>(node).FirstOrDefault();

    private static IEnumerable<T> HandlersAbove<T>(Node? node) where T : class
    {
        for (; node is not null; node = node.Parent)
        {
            // The copy lets a handler add or remove components on its node while the caller is
            // still enumerating.
            foreach (var handler in node.ComponentList.OfType<T>().Where(IsLive).ToList())
                yield return handler;
        }
    }

    private static List<Hit> HitsAt(Vector2 point)
    {
        var hits = new List<Hit>();
        if (!Screen.SafeArea.Contains(point))
            return hits;
        GameLoop.Settle();
        if (Camera.Active.Count == 0)
            CollectHits(Camera.MainView, uint.MaxValue, point, hits);
        foreach (var camera in Camera.Active)
            CollectHits(camera.View, camera.LayerMask, point, hits);
        // Hits were gathered in drawing order, camera by camera, so the last one found is the
        // topmost.
        hits.Reverse();
        return hits;
    }

    private static void CollectHits(Rect view, uint layers, Vector2 point, List<Hit> hits)
    {
        var world = view.PointAt(point / Screen.Size);
        // A box of one unit narrows the candidates; the exact tests on the point follow below.
        List.Collect(Rect.Around(world, Vector2.One), layers);
        foreach (var item in List.Items)
        {
            if (item is { TakesTouches: true, Renderer: Graphic { TakesTouches: true } graphic }
                && graphic.Node.Covers(graphic.Node.Rect, world) && List.IsUnclipped(item, world))
                hits.Add(new Hit(graphic, view));
        }
    }

    /// <summary>
    /// Keeps the view that was hit, so later points of the touch are converted through the same
    /// one.
    /// </summary>
    private readonly record struct Hit(Graphic Graphic, Rect View)
    {
        public Vector2 ToWorld(Vector2 point) => View.PointAt(point / Screen.Size);
    }
}
