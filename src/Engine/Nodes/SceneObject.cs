using System.Diagnostics.CodeAnalysis;

namespace Harborline.Engine.Nodes;

/// <summary>A node or a component: something that can be destroyed while references to it are still held.</summary>
public abstract class SceneObject
{
    internal bool IsDestroyed { get; private protected set; }
}

public static class SceneObjectLife
{
    extension([NotNullWhen(true)] SceneObject? target)
    {
        /// <summary>False for a destroyed object and for no object at all.</summary>
        public bool IsAlive => target is { IsDestroyed: false };
    }
}
