namespace Harborline.Game.Economy.Lines;

/// <summary>Plays a boat's tap and its catch, and lets the fish fly. It serves a line, or a boat that a popup only shows.</summary>
public sealed class BoatAnimationController : Component
{
    public const string TappedTrigger = "Tapped";
    public const string FishCaughtTrigger = "FishCaught";

    /// <summary>From the bite until the fish breaks the surface.</summary>
    private const float StrikeSeconds = 0.25f;

    public required Node BoatModelRoot { get; init; }

    public required SpriteRenderer BoatSprite { get; init; }

    public IReadOnlyList<Animator> TappedAnimators { get; init; } = [];

    public IReadOnlyList<Animator> FishCaughtAnimators { get; init; } = [];

    public Template<CaughtFishComponent>? CaughtFishPreset { get; init; }

    public Template<CaughtFishComponent>? FishToDockPreset { get; init; }

    /// <summary>Where on the boat the unloaded fish take off.</summary>
    public Node? FishToDockRoot { get; init; }

    /// <summary>Where a boat that is not yet bought waits, out of sight.</summary>
    public float OffscreenX { get; init; } = 900;

    private BoatComponent? Line => Node.Get<BoatComponent>();

    public void PlayTapped() => Trigger(TappedAnimators, TappedTrigger);

    public void PlayFishCaught()
    {
        Trigger(FishCaughtAnimators, FishCaughtTrigger);
        (Line?.CaptainRoot ?? Node).GetBelow<CaptainCharacter>()?.TriggerFishCaught();
        if (Line is { } line)
            CoroutineManager.DoLater(() => CaughtFishPreset?.Instantiate(BoatModelRoot).Initialize(line), StrikeSeconds, this);
    }

    public void PlayFishDropOff() => StartRoutine(SpawnFishToDock(0));

    public IEnumerator<Wait> SpawnFishToDock(float delay)
    {
        yield return Wait.Seconds(delay);
        if (Line is not { } line || FishToDockPreset?.Instantiate(FishToDockRoot) is not { } fish)
            yield break;

        fish.Initialize(line);

        // The boat may leave while they are still in the air.
        fish.Node.SetParent(Node, keepWorldPlacement: true);
    }

    public void FlashBoat() => FlashSprite.For(BoatSprite).Flash(Color.White, 1, 0.7f);

    protected override void OnStart()
    {
        if (Line is { } line)
            BoatModelRoot.LocalX = line.GeneratorState.HasPurchased ? 0 : OffscreenX;
    }

    private static void Trigger(IReadOnlyList<Animator> animators, string trigger)
    {
        foreach (var animator in animators)
            animator.SetTrigger(trigger);
    }
}
