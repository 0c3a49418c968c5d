namespace Harborline.Engine.Nodes;

/// <summary>
/// An object of the scene tree: a name, a placement, a rectangle, components and children. A new node is detached and
/// inert, so a whole subtree can be built and wired before any hook runs; it comes alive when it joins a scene.
/// </summary>
public sealed partial class Node(string name = "Node") : SceneObject
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private Node? parent;
    private bool isStage;
    private bool isDying;

    public string Name { get; set; } = name;

    /// <summary>For cameras, a node on the default layer belongs to its parent's layer.</summary>
    public Layer Layer { get; set; }

    /// <summary>The node's own switch; see <see cref="IsActiveInHierarchy"/> for its effect.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>True when the node is in a scene and it and all its ancestors are active.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    /// <summary>Null for the root of a scene and for a detached node.</summary>
    public Node? Parent => parent is { isStage: false } ? parent : null;

    /// <summary>The live list: copy it before adding, removing or reordering while walking it.</summary>
    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    public int ChildCount => children.Count;

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (parent is null)
                return;
            int index = Math.Clamp(value, 0, parent.children.Count - 1);
            if (parent.children[index] == this)
                return;
            parent.children.Remove(this);
            parent.children.Insert(index, this);
            Scheduler.InvalidateOrder();
            parent.NotifyChildrenChanged();
        }
    }

    /// <summary>The template that built this subtree, if one did.</summary>
    public Template? Template { get; internal set; }

    internal override Node Carrier => this;

    internal List<Node> ChildList => children;

    internal List<Component> ComponentList => components;

    internal bool SurvivesSceneLoads { get; set; }

    private bool IsInScene => isStage || parent is { IsInScene: true };

    public void MoveToLast() => SiblingIndex = int.MaxValue;

    public void SetActive(bool active)
    {
        if (IsActive == active || IsDestroyed)
            return;
        IsActive = active;
        parent?.Layout?.Invalidate();
        RefreshActivity();
    }

    /// <summary>Moves the node below another, last among its children. With no parent, a node in a scene becomes a root of it.</summary>
    public void SetParent(Node? newParent, bool keepWorldPlacement = false)
    {
        ObjectDisposedException.ThrowIf(IsDestroyed || newParent is { IsDestroyed: true }, this);
        newParent ??= IsInScene ? Scenes.Stage : null;
        if (newParent == parent)
            return;
        if (newParent is not null && newParent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot be moved below itself.");

        var placement = keepWorldPlacement ? (Size, WorldScale, WorldRotation, Position) : default;
        var oldParent = parent;
        oldParent?.children.Remove(this);
        parent = newParent;
        newParent?.children.Add(this);
        InvalidateMatrix();
        ResolveSize();
        if (keepWorldPlacement)
            (Size, WorldScale, WorldRotation, Position) = placement;

        if (IsActiveInHierarchy)
            Scheduler.InvalidateOrder();
        RefreshActivity();
        oldParent?.NotifyChildrenChanged();
        newParent?.NotifyChildrenChanged();
    }

    /// <summary>True when this is <paramref name="ancestor"/> or lies anywhere below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (parent is not null && parent.IsWithin(ancestor));

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component) where T : Component
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        component.AttachTo(this);
        components.Add(component);
        if (IsActiveInHierarchy)
        {
            ComponentIndex.Add(component);
            component.RefreshActivity();
        }

        return component;
    }

    public override void DestroyNow()
    {
        if (isDying)
            return;
        isDying = true;
        RefreshActivity();
        DestroySubtree();
        var oldParent = parent;
        oldParent?.children.Remove(this);
        parent = null;
        oldParent?.NotifyChildrenChanged();
    }

    /// <summary>Destroys every child at once.</summary>
    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
            child.DestroyNow();
    }

    public override string ToString() => Path;

    internal static Node CreateStage() => new("Stage") { isStage = true, IsActiveInHierarchy = true };

    /// <summary>Adopts detached subtrees so that all are in place before the first hook of any of them runs.</summary>
    internal void AdoptTogether(IReadOnlyList<Node> roots)
    {
        using var affected = Scratch<Component>.Rent();
        foreach (var root in roots)
        {
            root.parent = this;
            children.Add(root);
            root.PropagateActivity(affected.Items);
        }

        foreach (var component in affected.Items)
            component.RefreshActivity();
    }

    private void DestroySubtree()
    {
        isDying = true;
        var dyingComponents = components.ToArray();
        foreach (var component in dyingComponents)
            component.NotifyDestroyed();
        foreach (var child in children.ToArray())
            child.DestroySubtree();
        foreach (var component in dyingComponents)
            component.MarkDestroyed();
        IsDestroyed = true;
    }

    // All flags of the subtree change before the first hook runs, so a hook sees the tree as it will be.
    private void RefreshActivity()
    {
        using var affected = Scratch<Component>.Rent();
        PropagateActivity(affected.Items);
        foreach (var component in affected.Items)
            component.RefreshActivity();
    }

    private void PropagateActivity(List<Component> affected)
    {
        bool active = IsActive && !isDying && parent is { IsActiveInHierarchy: true };
        if (active == IsActiveInHierarchy)
            return;
        IsActiveInHierarchy = active;
        foreach (var component in components)
        {
            if (active)
            {
                ComponentIndex.Add(component);
            }
            else
            {
                ComponentIndex.Remove(component);
                component.StopAllRoutines();
            }

            affected.Add(component);
        }

        foreach (var child in children)
            child.PropagateActivity(affected);
    }

    private void NotifyChildrenChanged()
    {
        Layout?.Invalidate();
        for (int i = 0; i < components.Count; i++)
            components[i].Run(Hook.ChildrenChanged);
    }
}
