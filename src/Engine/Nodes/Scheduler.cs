/*
 * Keeps the components that take per-frame hooks, those waiting for their first start and the
 * objects queued for destruction. RunPhase runs waiting starts, then rebuilds the ticking list
 * from the live tree if it was marked stale, then calls the hook down that list. Tree changes only
 * set the stale flag, so many changes between two phases cost one walk.
 */
namespace Harborline.Engine.Nodes;

/// <summary>Calls the hooks of each phase in a fixed order. Hooks may change the tree in any way while a phase runs.</summary>
internal static class Scheduler
{
    private static readonly List<Component> Ticking = [];
    private static readonly List<Component> AwaitingStart = [];
    private static readonly Queue<SceneObject> Doomed = [];
    private static bool isOrderStale;

    public static void InvalidateOrder() => isOrderStale = true;

    public static void Enlist(Component component)
    {
        if (!component.HasStarted)
            InsertInOrder(AwaitingStart, component);
        isOrderStale |= component.Has(OverriddenHooks.PerFrame);
    }

    public static void DestroyAtEndOfFrame(SceneObject target) => Doomed.Enqueue(target);

    public static void RunStarts()
    {
        // A start may enlist further components; they land in the emptied list and the loop takes
        // them in the next batch.
        while (AwaitingStart.Count > 0)
        {
            using var batch = Scratch<Component>.Rent();
            batch.Items.AddRange(AwaitingStart);
            AwaitingStart.Clear();
            foreach (var component in batch.Items)
                component.Start();
        }
    }

    public static void RunPhase(Hook phase)
    {
        RunStarts();
        if (isOrderStale)
        {
            // Cleared before the hooks run, so a change made by one marks the order stale again
            // for the next phase.
            isOrderStale = false;
            Ticking.Clear();
            Collect(Scenes.Stage, OverriddenHooks.PerFrame, Ticking);
        }

        for (int i = 0; i < Ticking.Count; i++)
        {
            var component = Ticking[i];
            // The list serves several phases and can be outdated by earlier hooks, so each
            // component is checked again at its turn.
            if (component.Has(phase) && component.IsActiveAndEnabled && component.HasStarted)
                component.Run(phase);
        }
    }

    public static void Broadcast(Hook hook, bool paused = false)
    {
        using var listeners = Scratch<Component>.Rent();
        Collect(Scenes.Stage, hook, listeners.Items);
        foreach (var component in listeners.Items)
            component.Run(hook, paused);
    }

    public static void RunDestroys()
    {
        // Objects queued by hooks during this loop are destroyed in the same call.
        while (Doomed.TryDequeue(out var target))
            target.DestroyNow();
    }

    public static void Reset()
    {
        Ticking.Clear();
        AwaitingStart.Clear();
        Doomed.Clear();
    }

    private static void Collect(Node node, Hook hooks, List<Component> found)
    {
        foreach (var component in node.ComponentList)
        {
            if (component.Has(hooks) && component.IsActiveAndEnabled)
                InsertInOrder(found, component);
        }

        foreach (var child in node.ChildList)
        {
            // An inactive node has no active descendants, so its whole branch is skipped.
            if (child.IsActiveInHierarchy)
                Collect(child, hooks, found);
        }
    }

    private static void InsertInOrder(List<Component> list, Component component)
    {
        int order = component.RunOrder;
        int index = list.Count;
        // The strict comparison keeps equal orders in arrival order: adding 0 to 0, 5, 5 gives
        // index 1, after the first 0.
        while (index > 0 && list[index - 1].RunOrder > order)
            index--;
        list.Insert(index, component);
    }
}
