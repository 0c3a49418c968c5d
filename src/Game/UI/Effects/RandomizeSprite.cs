namespace Harborline.Game.UI.Effects;

/// <summary>Gives its node's renderer a random sprite, offset and flip, so that a row of copies does not look copied.</summary>
public sealed class RandomizeSprite : Component
{
    private Vector2 startPosition;

    public required IReadOnlyList<Sprite?> SpritePool { get; init; }

    /// <summary>The furthest that it strays along each axis.</summary>
    public Vector2 RandomizePosition { get; set; }
    public bool RandomizeFlipX { get; set; } = true;
    public bool RandomizeFlipY { get; set; } = true;

    public void SetStartPosition() => startPosition = Node.LocalPosition;

    public void Randomize()
    {
        if (Node.Get<SpriteRenderer>() is not { } renderer)
            return;
        renderer.Sprite = SpritePool.Random();
        var offset = new Vector2(Rng.Range(0, RandomizePosition.X), Rng.Range(0, RandomizePosition.Y));
        Node.LocalPosition = startPosition + offset * new Vector2(RandomSign(), RandomSign());
        if (RandomizeFlipX)
            renderer.FlipX = Rng.Value >= 0.5f;
        if (RandomizeFlipY)
            renderer.FlipY = Rng.Value >= 0.5f;
    }

    protected override void OnStart()
    {
        SetStartPosition();
        Randomize();
    }

    private static float RandomSign() => Rng.Value > 0.5f ? -1 : 1;
}
