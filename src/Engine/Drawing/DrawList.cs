/*
 * Turns the node tree into a flat list of renderers in paint order. Collect walks the stage and
 * files each renderer into nested groups, which Flatten then unrolls into Items. Masks become
 * Clips, linked from inner to outer by index, and each item keeps the index of its innermost one.
 * The lists are reused, so Items and Clips hold only until the next Collect.
 */
namespace Harborline.Engine.Drawing;

/// <summary>What one camera sees, back to front. Drawing and hit tests read the same list, so they always agree.</summary>
internal sealed class DrawList
{
    public const int NoClip = -1;

    private readonly List<Item> items = [];
    private readonly List<Clip> clips = [];
    private readonly List<List<Entry>> groups = [];
    private int groupCount;
    private uint layerMask;

    public List<Item> Items => items;

    public List<Clip> Clips => clips;

    public void Collect(Rect view, uint layers)
    {
        items.Clear();
        clips.Clear();
        (groupCount, layerMask) = (0, layers);
        var root = NewGroup();
        Visit(Scenes.Stage, new Context { Sorted = root, Opacity = 1, Clip = NoClip, Visible = view, TakesTouches = true }, view);
        Flatten(root);
    }

    /// <summary>
    /// Follows the chain from the innermost mask outwards. A plain mask rejects a point that it
    /// does not cover, an inverted one a point that it does.
    /// </summary>
    public bool IsUnclipped(Item item, Vector2 worldPoint)
    {
        for (int index = item.Clip; index != NoClip; index = clips[index].Outer)
        {
            var mask = clips[index].Mask;
            if (mask.Node.Covers(mask.Node.Rect, worldPoint) == mask.IsInverted)
                return false;
        }

        return true;
    }

    /// <summary>
    /// The context is a struct passed by value, so what a node changes reaches its own renderers
    /// and its descendants but not its siblings.
    /// </summary>
    private void Visit(Node node, Context context, Rect view)
    {
        if (node.Scale.X == 0 || node.Scale.Y == 0)
            return;
        // The default layer means inherit: a node left on it below a node of another layer is
        // drawn on that other layer.
        if (node.Layer != Layer.Default)
            context.Layer = node.Layer;

        Mask? mask = null;
        foreach (var component in node.ComponentList)
        {
            if (!component.IsActiveAndEnabled)
                continue;
            if (component is Canvas or SortingGroup)
                Open((Sortable)component, ref context, view);
            else if (component is Fader fader)
                (context.Opacity, context.TakesTouches) = (context.Opacity * fader.Alpha, context.TakesTouches && fader.TakesTouches);
            else
                mask ??= component as Mask;
        }

        // A second pass, so that a canvas, sorting group or fader affects the node's renderers
        // wherever it stands among the components.
        foreach (var component in node.ComponentList)
        {
            if (component is Renderer { IsActiveAndEnabled: true } renderer && (context.Layer.Mask & layerMask) != 0
                && renderer.CullingBounds.Transformed(node.WorldMatrix).Overlaps(context.Visible))
                Add(renderer, context, null, new Item(renderer, context.Opacity, context.Clip, context.TakesTouches));
        }

        // Applied after the node's own renderers were added, so a mask clips only what lies below
        // its node.
        if (mask is not null && !TryClip(mask, ref context))
            return;
        foreach (var child in node.ChildList)
        {
            if (child.IsActiveInHierarchy)
                Visit(child, context, view);
        }
    }

    private void Open(Sortable scope, ref Context context, Rect view)
    {
        var group = NewGroup();
        // The scope takes its place in the surrounding list before the context is switched to its
        // own group.
        Add(scope, context, group, default);
        if (scope is SortingGroup)
        {
            (context.Sorted, context.InOrder) = (group, null);
            return;
        }

        // Sorted stays as it was, so a descendant that overrides sorting leaves the canvas for the
        // nearest sorting group's list or the root.
        context.InOrder = group;

        // A canvas that is lifted out of its parent's order is lifted out of its masks too.
        if (scope.OverridesSorting)
            (context.Clip, context.Visible) = (NoClip, view);
    }

    private bool TryClip(Mask mask, ref Context context)
    {
        clips.Add(new Clip(mask, context.Clip));
        context.Clip = clips.Count - 1;
        // An inverted mask shows what lies outside it, so it cannot narrow the visible area.
        if (!mask.IsInverted)
            context.Visible = context.Visible.Intersect(mask.Node.WorldRect);
        return !context.Visible.IsEmpty;
    }

    private static void Add(Sortable sortable, in Context context, List<Entry>? group, Item item)
    {
        if (context.InOrder is { } inOrder && !sortable.OverridesSorting)
        {
            inOrder.Add(new Entry(0, group, item));
            return;
        }

        long key = sortable.SortKey;
        int index = context.Sorted.Count;
        // Searching from the end keeps equal keys in visiting order. With keys 1, 3, 3, a new 3
        // goes last and a 2 goes to index 1.
        while (index > 0 && context.Sorted[index - 1].Key > key)
            index--;
        context.Sorted.Insert(index, new Entry(key, group, item));
    }

    private List<Entry> NewGroup()
    {
        // Groups are taken from a pool that grows to the largest count needed; Flatten has emptied
        // them for reuse.
        if (groupCount == groups.Count)
            groups.Add([]);
        return groups[groupCount++];
    }

    private void Flatten(List<Entry> group)
    {
        foreach (var entry in group)
        {
            if (entry.Group is { } inner)
                Flatten(inner);
            else
                items.Add(entry.Item);
        }

        group.Clear();
    }

    public readonly record struct Item(Renderer Renderer, float Opacity, int Clip, bool TakesTouches);

    public readonly record struct Clip(Mask Mask, int Outer);

    /// <summary>
    /// With a group, the entry stands for that group's whole content and its item is ignored.
    /// </summary>
    private readonly record struct Entry(long Key, List<Entry>? Group, Item Item);

    private struct Context
    {
        /// <summary>Takes what has a layer and an order: the scene's list or the nearest sorting group's.</summary>
        public required List<Entry> Sorted;

        /// <summary>The nearest canvas's list, which keeps hierarchy order.</summary>
        public List<Entry>? InOrder;
        public float Opacity;
        public int Clip;
        public Rect Visible;
        public bool TakesTouches;
        public Layer Layer;
    }
}
