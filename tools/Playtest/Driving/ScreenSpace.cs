namespace Harborline.Playtest.Driving;

/// <summary>Where nodes are as the player sees them.</summary>
public static class ScreenSpace
{
    /// <summary>The node and its ancestors, nearest first.</summary>
    public static IEnumerable<Node> Lineage(this Node node)
    {
        for (var next = node; next is not null; next = next.Parent)
            yield return next;
    }

    /// <summary>The canvas that holds the node in place on screen; null for something in the world.</summary>
    public static Canvas? ScreenCanvas(Node node) =>
        node.Lineage().Select(above => above.Get<Canvas>()).FirstOrDefault(canvas => canvas is { CoversScreen: true });

    /// <summary>The screen box of its collider, rectangle or picture; for a bare node, just its position.</summary>
    public static Rect BoxOf(Node node)
    {
        var picture = node.Rect.IsEmpty ? node.Get<Renderer>()?.WorldBounds : null;
        return ToScreen(node, node.Get<Collider>()?.WorldBounds ?? picture ?? node.WorldRect);
    }

    /// <summary>Whether the node or anything below it draws or takes touches within the view.</summary>
    public static bool IsVisible(Node node) =>
        node.IsActiveInHierarchy && (IsItselfVisible(node) || node.Children.Any(IsVisible));

    public static bool IsItselfVisible(Node node)
    {
        if (!node.Components.Any(component => component.IsActiveAndEnabled && component is Renderer { Alpha: > 0 } or Collider))
            return false;

        var box = BoxOf(node).Expanded(0.01f).Intersect(Screen.SafeArea);
        foreach (var above in node.Lineage())
        {
            if (above.Scale.X == 0 || above.Scale.Y == 0 || above.Get<Fader>() is { Enabled: true, Alpha: <= 0 })
                return false;
            if (above != node && above.Get<Mask>() is { Enabled: true, IsInverted: false })
                box = box.Intersect(ToScreen(above, above.WorldRect));
        }

        return !box.IsEmpty;
    }

    private static Rect ToScreen(Node node, Rect world)
    {
        var view = ScreenCanvas(node)?.Node.WorldRect ?? Camera.MainView;
        return new Rect((world.Min - view.Min) / view.Size * Screen.Size, world.Size / view.Size * Screen.Size);
    }
}
