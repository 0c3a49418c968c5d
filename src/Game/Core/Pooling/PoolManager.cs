namespace Harborline.Game.Core.Pooling;

/// <summary>Ready-made copies of one template, handed out first in, first out, for visuals that live only a moment.</summary>
public sealed class PoolManager : Component
{
    private readonly Queue<Node> poolCollection = [];

    public required Template Preset { get; init; }

    /// <summary>How many copies are made at the start; it grows by one with each extension.</summary>
    public int PoolSize { get; set; }

    public bool ExtendPool { get; init; } = true;

    /// <summary>Whether idle copies are deactivated, or else parked at <see cref="OffScreenPosition"/>.</summary>
    public bool DeactivateWhenNotInUse { get; init; } = true;

    public bool ResetParentOnDeactivate { get; init; } = true;
    public Vector2 OffScreenPosition { get; init; } = new(-10_000, -10_000);
    public bool Verbose { get; init; }
    public Node Container => Node;

    /// <summary>An idle copy; null when there is none and the pool may not grow.</summary>
    public Node? Pull()
    {
        if (poolCollection.Count > 0)
        {
            if (Verbose)
                Log.Info($"Pulled {Preset.Name} from Pool: {Node.Name}, count: {poolCollection.Count}");
        }
        else if (ExtendPool)
        {
            if (Verbose)
                Log.Info($"Pulled {Preset.Name} from Pool: {Node.Name}, EXTENDED: {PoolSize + 1}");
            GenerateObject(PoolSize++);
        }
        else
        {
            if (Verbose)
                Log.Info($"Failed to pull object from Pool: {Node.Name}, pool empty and not extended");
            return null;
        }

        var copy = poolCollection.Dequeue();
        if (DeactivateWhenNotInUse)
            copy.SetActive(true);
        return copy;
    }

    /// <summary>Takes a copy back. Putting it twice queues it once.</summary>
    public void Put(Node copy)
    {
        if (!poolCollection.Contains(copy))
        {
            if (Verbose)
                Log.Info($"Put {copy.Name} in Pool: {Node.Name}");
            poolCollection.Enqueue(copy);
        }

        if (ResetParentOnDeactivate)
            copy.SetParent(Container, keepWorldPlacement: true);
        if (DeactivateWhenNotInUse)
            copy.SetActive(false);
        else
            copy.Position = OffScreenPosition;
    }

    public void GenerateObjects()
    {
        for (var index = 0; index < PoolSize; index++)
            GenerateObject(index);
    }

    public void GenerateObject(int objectIndex)
    {
        var copy = Preset.InstantiateNode(Container).Named(Preset.Name + (objectIndex + 1)).With(new PooledObject(this));
        poolCollection.Enqueue(copy);
        if (Verbose)
            Log.Info($"Generated {copy.Name} for Pool: {Node.Name}");
        if (DeactivateWhenNotInUse)
            copy.SetActive(false);
    }

    protected override void OnStart() => GenerateObjects();
}
