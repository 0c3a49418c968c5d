/*
 * Files each component under its exact class and stores its position there in IndexSlot, where -1
 * means not listed. First searches the buckets whose class fits the requested type.
 */
namespace Harborline.Engine.Nodes;

/// <summary>The components of all active nodes by class, so that looking for one that is absent costs next to nothing.</summary>
internal static class ComponentIndex
{
    private static readonly Dictionary<Type, List<Component>> Buckets = [];

    public static void Add(Component component)
    {
        if (component.IndexSlot >= 0)
            return;
        if (!Buckets.TryGetValue(component.GetType(), out var bucket))
            Buckets[component.GetType()] = bucket = [];
        component.IndexSlot = bucket.Count;
        bucket.Add(component);
    }

    public static void Remove(Component component)
    {
        if (component.IndexSlot < 0)
            return;
        var bucket = Buckets[component.GetType()];
        var last = bucket[^1];
        // The last entry fills the gap, so nothing shifts: removing slot 1 of four moves slot 3 to
        // 1. Bucket order is therefore not kept.
        bucket[last.IndexSlot = component.IndexSlot] = last;
        bucket.RemoveAt(bucket.Count - 1);
        // Comes last, because a component that is itself the last entry has just had its slot
        // rewritten.
        component.IndexSlot = -1;
    }

    public static T? First<T>() where T : class
    {
        foreach (var bucket in Matching<T>.Current)
        {
            if (bucket.Count > 0)
                return bucket[0] as T;
        }

        return null;
    }

    private static class Matching<T>
    {
        private static List<Component>[] buckets = [];
        private static int classesSeen;

        public static List<Component>[] Current
        {
            get
            {
                // Emptied buckets stay in the dictionary, so its count changes only when a new
                // class appears, and the cached match remains valid until then.
                if (classesSeen != Buckets.Count)
                {
                    classesSeen = Buckets.Count;
                    buckets = [.. Buckets.Where(pair => pair.Key.IsAssignableTo(typeof(T))).Select(pair => pair.Value)];
                }

                return buckets;
            }
        }
    }
}
