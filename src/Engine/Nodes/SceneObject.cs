using System.Diagnostics.CodeAnalysis;

namespace Harborline.Engine.Nodes;

/// <summary>A node or a component: something that can be destroyed while references to it are still held.</summary>
public abstract class SceneObject
{
    internal bool IsDestroyed { get; private protected set; }

    /// <summary>The node itself, or the node that carries the component.</summary>
    internal abstract Node Carrier { get; }

    /// <summary>Destroys the object when this frame ends. Destroying a component leaves its node.</summary>
    public void Destroy() => Scheduler.DestroyAtEndOfFrame(this);

    /// <summary>Destroys the object before the call returns, also from one of its own hooks or routines.</summary>
    public abstract void DestroyNow();
}

/// <summary>The one way to ask whether a scene object is still there.</summary>
public static class SceneObjectLife
{
    extension([NotNullWhen(true)] SceneObject? target)
    {
        /// <summary>False for a destroyed object and for no object at all.</summary>
        public bool IsAlive => target is { IsDestroyed: false };
    }
}
