namespace Harborline.Game.Core.Pooling;

/// <summary>Marks a node as a pool's copy, so that whoever is done with it need not know where it came from.</summary>
public sealed class PooledObject(PoolManager pool) : Component
{
    public PoolManager Pool => pool;

    /// <summary>Returns a pool's copy to its pool, and destroys any other node.</summary>
    public static void Destroy(Node node)
    {
        if (node.Get<PooledObject>() is { Pool.IsAlive: true } pooled)
            pooled.Pool.Put(node);
        else
            node.Destroy();
    }
}
