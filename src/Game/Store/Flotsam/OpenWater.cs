namespace Harborline.Game.Store.Flotsam;

/// <summary>
/// Finds water in view where a bottle or a chest may rest: clear of every boat wherever it sails, of bins, figures, labels, buttons,
/// pills, bars and the HUD's panels, so that a tap meant for any of them never opens the offer instead. A search that finds no room
/// is tried again later, so it keeps its lists from one search to the next.
/// </summary>
public static class OpenWater
{
    private const float Step = 6;

    /// <summary>How far it keeps from whatever is in the way.</summary>
    private const float Margin = 4;

    private static readonly List<Rect> Found = [];
    private static readonly List<Renderer> Renderers = [];
    private static readonly List<Label> Labels = [];
    private static readonly List<Button> Buttons = [];
    private static readonly List<Collider> Colliders = [];
    private static readonly List<Box> Boxes = [];
    private static readonly List<ProgressBar> Bars = [];
    private static readonly List<CaptainCharacter> Figures = [];
    private static readonly List<SweeperController> Sweepers = [];
    private static readonly List<TruckController> Trucks = [];

    /// <summary>The centre nearest to the wanted one at which a piece of this size touches nothing; none while the view has no room.</summary>
    /// <param name="other">The other kind of offer, already afloat, which is in the way where it comes to rest.</param>
    public static Vector2? Nearest(Vector2 wanted, Vector2 size, Node? other)
    {
        var inTheWay = InTheWay(other);
        var view = GameScene.View;
        var half = size / 2 + new Vector2(Margin);
        Vector2? best = null;
        for (float x = view.Left + half.X; x <= view.Right - half.X; x += Step)
        {
            for (float y = view.Bottom + half.Y; y <= view.Top - half.Y; y += Step)
            {
                var spot = new Vector2(x, y);
                if (best is { } found && Vector2.DistanceSquared(spot, wanted) >= Vector2.DistanceSquared(found, wanted))
                    continue;
                if (IsClear(new Rect(spot - half, 2 * half), inTheWay))
                    best = spot;
            }
        }

        return best;
    }

    /// <summary>
    /// Everything that a resting offer must stay clear of, in the scene's units. What passes over it for a moment, as a popup, a
    /// toast or a fly-out, does not count. The list is the same one at every call.
    /// </summary>
    public static List<Rect> InTheWay(Node? other)
    {
        Found.Clear();
        if (GameScene.Existing is not { } scene)
            return Found;

        foreach (var boat in BoatsController.Existing?.AllBoats ?? [])
            AddBoat(boat);
        foreach (var sweeper in Collect(scene.Node, Sweepers))
            AddCourse(sweeper.Node, alongTheRoad: false);
        foreach (var truck in Collect(scene.Node, Trucks))
            AddCourse(truck.Node, alongTheRoad: true);
        foreach (var figure in Collect(scene.Node, Figures))
            Add(Union(figure.Node));

        var view = GameScene.View;
        foreach (var label in Collect(scene.Node, Labels))
        {
            if (label.Text.Length > 0 && IsLasting(label.Node))
                Add(label.WorldBounds);
        }

        foreach (var button in Collect(scene.Node, Buttons))
        {
            if (IsLasting(button.Node))
                Add(button.Node.WorldRect);
        }

        foreach (var collider in Collect(scene.Node, Colliders))
        {
            var node = collider.Node;
            if (node.GetAbove<BoatComponent>() is null && node.GetAbove<IFloatingOffer>() is null && node.GetAbove<ITouchInteractable>() is not null
                && !collider.WorldBounds.Contains(view))
            {
                Add(collider.WorldBounds);
            }
        }

        foreach (var box in Collect(scene.Node, Boxes))
        {
            if (IsLasting(box.Node) && !box.Node.WorldRect.Contains(view))
                Add(box.Node.WorldRect);
        }

        foreach (var bar in Collect(scene.Node, Bars))
        {
            if (IsLasting(bar.Node))
                Add(bar.Node.WorldRect);
        }

        if (other?.Get<IFloatingOffer>() is { } afloat)
            Add(afloat.RestingRect);
        return Found;
    }

    private static bool IsClear(Rect room, List<Rect> inTheWay)
    {
        foreach (var thing in inTheWay)
        {
            if (thing.Overlaps(room))
                return false;
        }

        return true;
    }

    // What sails with the boat is in the way all along its course, from the mooring to the fishing spot. Its signs come and go as it
    // works, so even those that are hidden now are kept clear of. A boat for sale waits off the view, beside its price.
    private static void AddBoat(BoatComponent boat)
    {
        var (atMooring, atFishing) = boat.GeneratorState.HasPurchased
            ? (new Vector2(-boat.BoatModelRoot.LocalX, 0), new Vector2(SceneGeometry.FishingSpotX - boat.BoatModelRoot.LocalX, 0))
            : (Vector2.Zero, Vector2.Zero);
        AddSailing(boat.BoatModelRoot, atMooring, atFishing);
        AddSailing(boat.BoatSignsRoot, atMooring, atFishing);

        foreach (var collider in Collect(boat.Node, Colliders))
        {
            if (collider.Node.GetAbove<BoatComponent>() == boat && !IsBelow(collider.Node, boat.BoatModelRoot))
                Add(collider.WorldBounds);
        }
    }

    private static void AddSailing(Node sailing, Vector2 atMooring, Vector2 atFishing)
    {
        foreach (var collider in Collect(sailing, Colliders))
            Add(Swept(collider.WorldBounds, atMooring, atFishing));
        foreach (var label in Collect(sailing, Labels))
        {
            if (label.Text.Length > 0)
                Add(Swept(label.WorldBounds, atMooring, atFishing));
        }

        foreach (var button in Collect(sailing, Buttons, includeInactive: true))
            Add(Swept(button.Node.WorldRect, atMooring, atFishing));
        foreach (var box in Collect(sailing, Boxes, includeInactive: true))
            Add(Swept(box.Node.WorldRect, atMooring, atFishing));
        foreach (var bar in Collect(sailing, Bars, includeInactive: true))
            Add(Swept(bar.Node.WorldRect, atMooring, atFishing));
    }

    // The deckhand walks the whole dock and the truck drives the whole road, each with its load's figure.
    private static void AddCourse(Node mover, bool alongTheRoad)
    {
        if (Union(mover) is not { } body)
            return;
        var view = GameScene.View;
        Add(alongTheRoad
            ? new Rect(new Vector2(view.Left, body.Bottom), new Vector2(view.Width, body.Height))
            : new Rect(new Vector2(body.Left, view.Bottom), new Vector2(body.Width, view.Height)));
    }

    private static Rect Swept(Rect rect, Vector2 atMooring, Vector2 atFishing) =>
        new Rect(rect.Min + atMooring, rect.Size).Union(new Rect(rect.Min + atFishing, rect.Size));

    /// <summary>What a figure or a vehicle draws, as one box.</summary>
    private static Rect? Union(Node node)
    {
        Rect? whole = null;
        foreach (var renderer in Collect(node, Renderers))
        {
            var part = renderer.WorldBounds;
            if (!part.IsEmpty)
                whole = whole?.Union(part) ?? part;
        }

        return whole;
    }

    private static void Add(Rect? rect)
    {
        if (rect is { IsEmpty: false } taken)
            Found.Add(taken);
    }

    private static List<T> Collect<T>(Node root, List<T> scratch, bool includeInactive = false) where T : class
    {
        scratch.Clear();
        root.CollectBelow(scratch, includeInactive);
        return scratch;
    }

    private static bool IsLasting(Node node) =>
        node.GetAbove<FadingText>() is null && node.GetAbove<Toast>() is null && node.GetAbove<IPopup>() is null;

    private static bool IsBelow(Node node, Node root) => node == root || (node.Parent is { } parent && IsBelow(parent, root));
}
