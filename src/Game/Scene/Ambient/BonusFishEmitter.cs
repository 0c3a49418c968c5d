namespace Harborline.Game.Scene.Ambient;

/// <summary>
/// Now and then a golden fish leaps out of the harbour in view, at a spot of open water: never over a figure or a label. It waits
/// while a tutorial speaks or a popup is up, and dives at once when one begins. It keeps a chance of its own, so that the fish
/// leave every other draw of the game as it was.
/// </summary>
public sealed class BonusFishEmitter : Component
{
    private const int Seed = 7;
    private const int Tries = 16;

    /// <summary>When no open water is in view, how soon it looks again.</summary>
    private const float RetrySeconds = 3;

    /// <summary>What a leap may not come near, in units.</summary>
    private const float Margin = 8;

    private readonly Random chance = new(Seed);
    private float untilNext;
    private Node? leaping;

    public required Template<Node> Fish { get; init; }

    public required float EverySeconds { get; init; }

    /// <summary>The lowest and highest that a fish leaps from.</summary>
    public required (float Low, float High) Lane { get; init; }

    /// <summary>What one leap covers, from where the fish leaves the water.</summary>
    public required Rect Reach { get; init; }

    /// <summary>Where a fish that leapt from this point would pass, in the scene's units.</summary>
    public Rect ReachAt(Vector2 point) => new(point + Reach.Min, Reach.Size);

    protected override void OnStart() => untilNext = EverySeconds;

    protected override void OnUpdate()
    {
        if (IsHeldBack)
        {
            if (leaping.IsAlive)
                leaping.Destroy();
            return;
        }

        untilNext -= Clock.DeltaTime;
        if (untilNext > 0 || SceneController.Instance is not { } scene || GameScene.Existing is not { } view)
            return;

        untilNext = RetrySeconds;
        if (OpenWater(scene.Node, view.Camera.Node.Position) is not { } spot)
            return;

        untilNext = EverySeconds;
        leaping = Fish.Instantiate(Node);
        leaping.Position = spot;
    }

    private static bool IsHeldBack =>
        BaseTutorialManager.IsAnyStepActive || PopupController.Existing is { IsPopupVisible: true } || NarrativeManager.IsCutSceneActive;

    /// <summary>A point of the lane within the view whose leap stays clear of every figure and label of the scene.</summary>
    private Vector2? OpenWater(Node scene, Vector2 camera)
    {
        var inTheWay = InTheWay(scene);
        float half = Screen.Size.X / 2 - Reach.Width;
        for (int attempt = 0; attempt < Tries; attempt++)
        {
            var spot = new Vector2(
                camera.X + half * (2 * (float)chance.NextDouble() - 1),
                Node.Position.Y + Lane.Low + (Lane.High - Lane.Low) * (float)chance.NextDouble());
            var reach = ReachAt(spot).Expanded(Margin);
            if (!inTheWay.Exists(reach.Overlaps))
                return spot;
        }

        return null;
    }

    /// <summary>Figures and labels, as the scene draws them now.</summary>
    public static List<Rect> InTheWay(Node scene)
    {
        var found = new List<Rect>();
        foreach (var figure in scene.GetAllBelow<CaptainCharacter>())
        {
            if (figure.Node.GetAllBelow<Renderer>().Select(renderer => renderer.WorldBounds).Where(bounds => !bounds.IsEmpty)
                    .Aggregate((Rect?)null, (sum, bounds) => sum?.Union(bounds) ?? bounds) is { } body)
                found.Add(body);
        }

        found.AddRange(scene.GetAllBelow<Label>().Where(label => label.Text.Length > 0).Select(label => label.WorldBounds));
        return found;
    }
}
