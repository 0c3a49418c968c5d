namespace Harborline.Playtest.Driving;

/// <summary>How a finger gets at a node as things stand: where to touch it, or what is in the way.</summary>
internal sealed class Aim
{
    private const float ShortestDrag = 30;

    // The camera's momentum runs during a drag too.
    private const float HarbourTravelPerDrag = 2;

    // The middle first; the others get past a badge or a smaller button that lies on it.
    private static readonly Vector2[] Spots =
        [new(0.5f, 0.5f), new(0.5f, 0.25f), new(0.5f, 0.75f), new(0.2f, 0.5f), new(0.8f, 0.5f), new(0.1f, 0.1f), new(0.9f, 0.9f)];

    private readonly Node node;
    private readonly Node? control;
    private readonly Rect box;

    public Aim(Node named)
    {
        // The name may be that of a button's label, of the button, or of a bare group around the button or the collider.
        node = named;
        if (named.Get<Collider>() is null && ControlOf(named) is null)
            node = (named.GetBelow<Collider>() ?? (named.GetAllBelow<Button>() is [var only] ? only : null as Component))?.Node ?? named;

        control = IsInScene ? null : ControlOf(node);
        box = ScreenSpace.BoxOf(node);
        if (ScreenSpace.IsVisible(node) || control is not null)
            Point = Spots.Select(box.PointAt).Where(Reaches).Cast<Vector2?>().FirstOrDefault();
    }

    /// <summary>Null when no touch would reach it.</summary>
    public Vector2? Point { get; }

    /// <summary>Whether it is touched through its collider rather than through the interface.</summary>
    public bool IsInScene => node.Get<Collider>() is { Enabled: true };

    public string Obstacle => !Screen.SafeArea.Contains(box.Center) ? $"it is off screen, at {box.Center:0}"
        : !UiInput.Enabled ? "the interface takes no input"
        : UiInput.TopAt(box.Center) is { } top ? $"{top.Node.Path} covers it"
        : "it is invisible or takes no touches";

    /// <summary>A drag that would bring it to the middle of its list, or of the view.</summary>
    public (Vector2 From, Vector2 To)? Scroll()
    {
        foreach (var list in node.Lineage().Where(above => above.Get<ScrollView>() is not null))
        {
            var window = ScreenSpace.BoxOf(list);
            var way = window.Center - box.Center;
            var isVertical = list.Require<ScrollView>().Axis == Axis.Vertical;
            if (DragIn(window, isVertical ? way with { X = 0 } : way with { Y = 0 }, top => top?.Node.IsWithin(list) == true) is { } inList)
                return inList;
        }

        var isInWorld = ScreenSpace.ScreenCanvas(node) is null;
        var drag = new Vector2(0, (Screen.Height / 2 - box.Center.Y) / HarbourTravelPerDrag);
        return isInWorld ? DragIn(Screen.SafeArea, drag, top => top is null) : null;
    }

    private static (Vector2, Vector2)? DragIn(Rect area, Vector2 way, Func<Graphic?, bool> isFree)
    {
        if (way.Length() < ShortestDrag)
            return null;

        var grips = Spots.Select(area.PointAt).Where(point => isFree(UiInput.TopAt(point)));
        return grips.Select(point => ((Vector2, Vector2)?)(point, point + way)).FirstOrDefault();
    }

    private static Node? ControlOf(Node? node) =>
        node?.Lineage().FirstOrDefault(above => above.Get<IPressHandler>() is Component { Enabled: true }) is { } found
        && found.Get<ScrollView>() is null ? found : null;

    private bool Reaches(Vector2 point)
    {
        if (!Screen.SafeArea.Contains(point))
            return false;

        var top = UiInput.TopAt(point)?.Node;
        if (control is not null)
            return ControlOf(top) == control && (UiInput.Enabled || GameLoop.Overlay is not null);
        if (IsInScene)
            return top is null || top.IsWithin(node);

        // A plain text, such as "Tap to continue", is tapped through its own screen's backdrop.
        return top is null || node.IsWithin(top.Parent ?? top) || top.IsWithin(node);
    }
}
