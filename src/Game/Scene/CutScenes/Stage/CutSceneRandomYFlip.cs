namespace Harborline.Game.Scene.CutScenes.Stage;

/// <summary>Mirrors a part of the stage every other time.</summary>
public sealed class CutSceneRandomYFlip : BaseCutSceneComponent
{
    /// <summary>Null for its own node.</summary>
    public Node? Root { get; init; }

    public IReadOnlyList<SpriteRenderer> SpritesToFlip { get; init; } = [];

    protected override void OnStart()
    {
        bool isFlipped = Rng.Value >= 0.5f;
        (Root ?? Node).Yaw = isFlipped ? Facing.Left : Facing.Right;
        foreach (var sprite in SpritesToFlip)
            sprite.FlipX = isFlipped;
    }
}
