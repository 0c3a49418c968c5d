namespace Harborline.Game.Scene.Ambient;

/// <summary>
/// Sends a golden fish across the harbour at a steady beat, from the scene's right edge along a lane. It keeps a chance of its own,
/// so that the fish leave every other draw of the game as it was.
/// </summary>
public sealed class BonusFishEmitter : Component
{
    private const int Seed = 7;

    private readonly Random chance = new(Seed);
    private float untilNext;

    public required Template<MovingSceneElement> Fish { get; init; }

    public required float EverySeconds { get; init; }

    /// <summary>The lowest and highest that a fish sets out at.</summary>
    public required (float Low, float High) Lane { get; init; }

    protected override void OnStart() => untilNext = EverySeconds;

    protected override void OnUpdate()
    {
        untilNext -= Clock.DeltaTime;
        if (untilNext > 0 || SceneController.Instance is not { } scene)
            return;

        untilNext = EverySeconds;
        var fish = Fish.Instantiate(Node);
        fish.Node.LocalY = Lane.Low + (Lane.High - Lane.Low) * (float)chance.NextDouble();
        fish.Node.SetPositionX(scene.MaxX);
    }
}
