namespace Harborline.Game.Scene.Touches;

/// <summary>
/// Lands a press on what the player aimed at while the view moved by itself. The button goes down a reaction time after the
/// pointer came to rest on its target, and by then a pan may have carried that target from under it: such a press is tried
/// against the view of a moment before. A pointer that follows its target up to the press, and the player's own drags and
/// flicks, are taken as they come.
/// </summary>
public sealed class ReactionAim : Component
{
    /// <summary>The span of human reaction times; those nearest the usual one are tried first.</summary>
    private const double Soonest = 0.1;

    private const double Usual = 0.15;

    private const double Latest = 0.25;

    /// <summary>A second of updates: more than the span holds, unless updates are caught up in a burst.</summary>
    private const int MostViews = Clock.UpdatesPerSecond;

    /// <summary>The views of recent frames, oldest first, back to the last that the player moved.</summary>
    private readonly Queue<(double Time, Vector2 Center)> trail = [];

    private readonly Func<Vector2, Vector2> aim;

    private Vector2 lastCenter;

    public ReactionAim() => aim = Aim;

    private Camera Camera => field ??= Node.Require<Camera>();

    private DraggableCamera Dragger => field ??= Node.Require<DraggableCamera>();

    /// <summary>Drops what the view showed, as when it jumps to another place.</summary>
    public void Forget() => trail.Clear();

    protected override void OnEnable() => Pointer.Aim = aim;

    protected override void OnDisable()
    {
        if (Pointer.Aim == aim)
            Pointer.Aim = null;
        trail.Clear();
    }

    /// <summary>After every move of the frame, so that the trail holds the views that were drawn.</summary>
    protected override void OnLateUpdate()
    {
        var center = Node.Position;
        if (trail.Count > 0 && center != lastCenter && !Dragger.IsMovingByItself)
            trail.Clear();
        while (trail.TryPeek(out var oldest) && (Clock.RealTime - oldest.Time > Latest || trail.Count >= MostViews))
            trail.Dequeue();
        trail.Enqueue((Clock.RealTime, center));
        lastCenter = center;
    }

    /// <summary>
    /// The point where the player meant to press: where a tappable part of the harbour lay a reaction time ago, while the
    /// pointer rested there, when it is not what lies under the pointer now. Over the interface, which does not move, a press
    /// stays where it is.
    /// </summary>
    private Vector2 Aim(Vector2 point)
    {
        double still = Math.Min(Pointer.StillFor(point), Latest);
        if (still < Soonest || TouchController.IsOverInterface(point))
            return point;

        var now = Clock.RealTime;
        var size = Camera.View.Size;
        var here = TappablesAt(point);
        foreach (var (_, center) in trail.Where(view => now - view.Time >= Soonest && now - view.Time <= still)
                     .OrderBy(view => Math.Abs(now - view.Time - Usual)))
        {
            var aimed = Camera.WorldToScreen(Rect.Around(center, size).PointAt(point / Screen.Size));
            if (TouchController.IsOverInterface(aimed) || TappablesAt(aimed) is not [_, ..] there)
                continue;
            return there.TrueForAll(here.Contains) ? point : aimed;
        }

        return point;
    }

    /// <summary>The buttons that stand in the harbour and the touchable parts of it at a screen point.</summary>
    private static List<object> TappablesAt(Vector2 point) =>
    [
        .. UiInput.AllAt(point).Select(static graphic => graphic.Node.GetAbove<TouchableObject>()).OfType<TouchableObject>(),
        .. TouchController.GetTouchedObjects(TouchController.GetWorldPosition(point)),
    ];
}
