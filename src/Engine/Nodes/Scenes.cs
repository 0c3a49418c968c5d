namespace Harborline.Engine.Nodes;

/// <summary>A scene: its name and the function that builds its roots.</summary>
public sealed record SceneDefinition(string Name, Func<IEnumerable<Node>> Build);

/// <summary>A scene load that was asked for. It happens at the start of the next frame.</summary>
public sealed class SceneLoad(int index)
{
    public int Index => index;

    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1 : 0;
}

/// <summary>The live tree, and the change from one scene to another.</summary>
public static class Scenes
{
    private static IReadOnlyList<SceneDefinition> definitions = [];
    private static SceneLoad? pending;

    /// <summary>Raised with the scene's index when its objects are created and enabled but not yet started.</summary>
    public static event Action<int>? Loaded;

    /// <summary>-1 before the first load.</summary>
    public static int CurrentIndex { get; private set; } = -1;

    public static IReadOnlyList<Node> Roots => Stage.Children;

    internal static Node Stage { get; } = Node.CreateStage();

    public static SceneLoad Load(int index)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)definitions.Count, nameof(index));
        return pending = pending?.Index == index ? pending : new SceneLoad(index);
    }

    public static SceneLoad Load(string name) => Load(definitions.Select(scene => scene.Name).ToList().IndexOf(name));

    /// <summary>Makes a detached subtree a root of the current scene.</summary>
    public static T Add<T>(T root) where T : SceneObject
    {
        root.Carrier.SetParent(Stage);
        return root;
    }

    /// <summary>Lets a root outlive scene loads.</summary>
    public static void Keep(Node root) => root.SurvivesSceneLoads = true;

    /// <summary>A component of that class, base class or interface on any active node.</summary>
    public static T? Find<T>() where T : class => ComponentIndex.First<T>();

    /// <summary>All of them, in hierarchy order. This walks the whole tree.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class => Stage.GetAllBelow<T>(includeInactive);

    internal static void Define(IReadOnlyList<SceneDefinition> scenes) => definitions = scenes;

    internal static void RunPendingLoad()
    {
        if (pending is { } load)
            Run(load);
    }

    private static void Run(SceneLoad load)
    {
        pending = null;
        foreach (var root in Roots.Where(root => !root.SurvivesSceneLoads).ToList())
            root.DestroyNow();

        CurrentIndex = load.Index;
        Log.Guard(() => Stage.AdoptTogether([.. definitions[load.Index].Build()]), "Building the scene");
        load.IsDone = true;
        foreach (var listener in Delegate.EnumerateInvocationList(Loaded))
            Log.Guard(() => listener(load.Index), "A scene listener");
    }

    internal static void Reset()
    {
        while (Stage.ChildCount > 0)
            Stage.DestroyChildren();
        (definitions, pending, Loaded, CurrentIndex) = ([], null, null, -1);
    }
}
