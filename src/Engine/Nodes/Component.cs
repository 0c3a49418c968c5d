namespace Harborline.Engine.Nodes;

/// <summary>
/// Behaviour or appearance carried by a node. An error in a hook is logged and ends that call only.
/// An override replaces its base class's hook unless it calls it.
/// </summary>
public abstract partial class Component : SceneObject
{
    private Node? node;
    private Hook hooks;
    private bool isCreated;
    private bool isDying;

    /// <summary>The node that carries the component. One that was never added to a node gets one of its own here.</summary>
    public Node Node => node ?? new Node(GetType().Name).AddComponent(this).Node;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>Lower runs earlier in the start and per-frame phases; equal orders run in hierarchy order.</summary>
    public virtual int RunOrder => 0;

    internal override Node Carrier => Node;

    internal Node? AttachedNode => node;

    internal bool HasStarted { get; private set; }

    internal int IndexSlot { get; set; } = -1;

    public override void DestroyNow()
    {
        if (isDying)
            return;
        NotifyDestroyed();
        MarkDestroyed();
        node?.ComponentList.Remove(this);
    }

    public override string ToString() => $"{GetType().Name} on {node?.Path ?? "no node"}";

    internal bool Has(Hook hook) => (hooks & hook) != 0;

    internal virtual void AttachTo(Node carrier)
    {
        if (node is not null)
            throw new InvalidOperationException($"{this} cannot move to {carrier.Path}.");
        node = carrier;
        hooks = OverriddenHooks.Of(GetType());
    }

    internal void RefreshActivity()
    {
        if (!isCreated && !isDying && node is { IsActiveInHierarchy: true })
        {
            isCreated = true;
            Run(Hook.Create);
        }

        bool active = Enabled && !isDying && node is { IsActiveInHierarchy: true };
        if (active == IsActiveAndEnabled)
            return;
        IsActiveAndEnabled = active;
        if (active)
        {
            HasStarted |= !Has(Hook.Start);
            Scheduler.Enlist(this);
        }

        Run(active ? Hook.Enable : Hook.Disable);
    }

    internal void Start()
    {
        if (HasStarted || !IsActiveAndEnabled)
            return;
        HasStarted = true;
        Run(Hook.Start);
    }

    internal void NotifyDestroyed()
    {
        if (isDying)
            return;
        isDying = true;
        ComponentIndex.Remove(this);
        RefreshActivity();
        Run(Hook.Destroy);
    }

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        StopAllRoutines();
    }

    internal void Run(Hook hook, bool paused = false)
    {
        if (!Has(hook) || !isCreated || IsDestroyed)
            return;
        try
        {
            Dispatch(hook, paused);
        }
        catch (Exception error)
        {
            Log.Error($"{this}: On{hook} failed", error);
        }
    }

    /// <summary>Once, inside the call that first makes the node active in a scene.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update, and never inside the call that activated the node.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    /// <summary>Every frame, after updates, routines and tweens.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }

    protected virtual void OnChildrenChanged() { }

    protected virtual void OnRectChanged() { }

    private void Dispatch(Hook hook, bool paused)
    {
        switch (hook)
        {
            case Hook.Create: OnCreate(); break;
            case Hook.Enable: OnEnable(); break;
            case Hook.Start: OnStart(); break;
            case Hook.FixedUpdate: OnFixedUpdate(); break;
            case Hook.Update: OnUpdate(); break;
            case Hook.Animate: OnAnimate(); break;
            case Hook.LateUpdate: OnLateUpdate(); break;
            case Hook.Disable: OnDisable(); break;
            case Hook.Destroy: OnDestroy(); break;
            case Hook.Pause: OnPause(paused); break;
            case Hook.Quit: OnQuit(); break;
            case Hook.ChildrenChanged: OnChildrenChanged(); break;
            case Hook.RectChanged: OnRectChanged(); break;
        }
    }
}
