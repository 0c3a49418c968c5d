namespace Harborline.Game.Scene.Touches;

/// <summary>
/// Lands a press on what the player aimed at while the harbour moved by itself. The button goes down a reaction time after
/// the pointer came to rest on its target, and by then a pan, or the target's own voyage, may have carried it from under the
/// pointer: such a press is tried against the view of a moment before, with each moving part where it stood then. A pointer
/// that follows its target up to the press, and the player's own drags and flicks, are taken as they come.
/// </summary>
public sealed class ReactionAim : Component
{
    /// <summary>The span of human reaction times; those nearest the usual one are tried first.</summary>
    private const double Soonest = 0.1;

    private const double Usual = 0.15;

    private const double Latest = 0.25;

    /// <summary>How far from its node a part that moves by itself may be touched, as a boat's cap is.</summary>
    private const float MoverReach = 150;

    /// <summary>The moments that are tried after the one at which the pointer came to rest; the views nearest them are used.</summary>
    private static readonly double[] Ages = [Usual, Soonest, 0.2, Latest];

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
    /// pointer rested there, when it is not what lies under the pointer now. A part that moves by itself is looked for where
    /// it has gone since. Over the interface, which does not move, a press stays where it is.
    /// </summary>
    private Vector2 Aim(Vector2 point)
    {
        double still = Math.Min(Pointer.StillFor(point), Latest);
        if (still < Soonest || trail.Count == 0 || Look(point) is not { } here)
            return point;

        var now = Clock.RealTime;
        // A pointer that came to rest within a reaction time was steered to the target as it stood then.
        var ages = still < Latest ? Ages.Prepend(still) : Ages;
        foreach (var (time, center) in ages.Where(age => age <= still).Select(age => trail.MinBy(view => Math.Abs(now - age - view.Time)))
                     .Where(view => now - view.Time >= Soonest).Distinct())
        {
            var seen = Sightings(Rect.Around(center, Camera.View.Size).PointAt(point / Screen.Size), time);
            int missed = seen.FindIndex(sighting => !here.Contains(sighting.Tappable));
            if (seen.Count > 0)
                return missed < 0 ? point : seen[missed].Point;
        }

        return point;
    }

    /// <summary>
    /// What lay at a world point at that moment, and where on screen it is now: each part that has moved by itself since, and
    /// then whatever stood still.
    /// </summary>
    private List<(object Tappable, Vector2 Point)> Sightings(Vector2 seen, double time)
    {
        var movers = MotionTrail.All.Select(mover => (mover.Node, Moved: mover.MovedSince(time)))
            .Where(mover => mover.Moved.Length() >= 1 && Vector2.Distance(mover.Node.Position, seen + mover.Moved) <= MoverReach)
            .ToList();
        var sightings = new List<(object, Vector2)>();
        foreach (var (node, moved) in movers)
            See(seen + moved, hit => hit.IsWithin(node));
        See(seen, hit => !movers.Exists(mover => hit.IsWithin(mover.Node)));
        return sightings;

        void See(Vector2 world, Predicate<Node> isPartOf)
        {
            var point = Camera.WorldToScreen(world);
            foreach (var (tappable, hit) in Hits(point) ?? [])
            {
                if (isPartOf(hit))
                    sightings.Add((tappable, point));
            }
        }
    }

    /// <summary>The buttons that stand in the harbour and the touchable parts of it at a screen point; null over the interface.</summary>
    private static List<(object Tappable, Node Node)>? Hits(Vector2 point)
    {
        var hits = new List<(object, Node)>();
        foreach (var graphic in UiInput.AllAt(point))
        {
            if (graphic.Node.GetAbove<TouchableObject>() is null)
                return null;
            if (graphic.Node.GetAbove<IPressHandler>() is { } button)
                hits.Add((button, graphic.Node));
        }

        foreach (var collider in Collider.AllAt(TouchController.GetWorldPosition(point), TouchController.InteractableLayer))
        {
            if (collider.Node.GetAbove<ITouchInteractable>() is { } part)
                hits.Add((part, collider.Node));
        }

        return hits;
    }

    /// <summary>The tappables at a screen point, or null over the interface.</summary>
    private static List<object>? Look(Vector2 point) => Hits(point)?.ConvertAll(static hit => hit.Tappable);
}
