namespace Harborline.Game.Scene.Ambient;

/// <summary>An element that crosses the scene sideways and is gone once it has passed.</summary>
public class MovingSceneElement : SceneElement
{
    /// <summary>Units a second, to the right.</summary>
    public float Speed { get; set; }
    public float SpeedVariance { get; init; }
    public bool DestroyWhenOutOfBounds { get; init; } = true;

    public void MoveByTime(float seconds) => Node.SetPositionX(Node.Position.X + Speed * seconds);

    public override void OnEmitted() => Speed += Rng.Range(-SpeedVariance, SpeedVariance);

    protected override void OnUpdate()
    {
        MoveByTime(Clock.DeltaTime);
        if (!IsOutOfBounds)
            HasEnteredBounds = true;
        else if (DestroyWhenOutOfBounds && HasEnteredBounds)
            Node.Destroy();
    }
}

/// <summary>A moving element that carries a copy of a built-in template.</summary>
public sealed class NamedPrefabSceneElement : MovingSceneElement
{
    public required string PrefabName { get; init; }

    public override void OnEmitted()
    {
        base.OnEmitted();
        AssetManager.Existing?.FindPrefab(PrefabName)?.InstantiateNode(Node);
    }
}
