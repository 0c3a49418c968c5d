/*
 * Counts the time since the last nibble and, after a partly random wait, sets off the bobber, its
 * ripple and a particle burst together. A tap passes this bobber to the scene controller, which
 * takes over from there.
 */
namespace Harborline.Game.Scene.Fishing;

/// <summary>A bobber that something nibbles at now and then. A tap on it casts.</summary>
public sealed class TriggerMiniGame : TouchableObject
{
    public const string PulseTrigger = "FishCaught";

    private float timeSincePulse;
    private float? nextPulseTime;

    public required Animator BobberAnimator { get; init; }
    public required Animator RippleAnimator { get; init; }
    public required Particles PulseParticle { get; init; }

    /// <summary>Points at the bobber until the player has sold a first catch.</summary>
    public required Node HandPointRoot { get; init; }

    public required float PulseInterval { get; init; }
    public float PulseIntervalVariance { get; init; } = 0.5f;

    public override void Tapped(Touch touch) => FishingMiniGameSceneController.Instance.MiniGameTriggered(this);

    /// <summary>
    /// Restarts the wait whoever calls it, so a pulse from outside also puts off the next one.
    /// </summary>
    public void DoPulse(bool showParticle)
    {
        (timeSincePulse, nextPulseTime) = (0, null);
        if (showParticle)
            PulseParticle.Play();
        BobberAnimator.SetTrigger(PulseTrigger);
        RippleAnimator.SetTrigger(PulseTrigger);
    }

    /// <summary>
    /// A random head start of up to half the interval, so bobbers enabled together needn't nibble
    /// in step.
    /// </summary>
    protected override void OnEnable() => timeSincePulse = Rng.Range(0, PulseInterval / 2);

    protected override void OnUpdate()
    {
        HandPointRoot.SetActive(GameState.Bait > 0 && GameState.TotalMarketCashCollected <= 0);
        timeSincePulse += Clock.DeltaTime;
        // Drawn once for each wait and kept until DoPulse clears it. An interval of 4 with a
        // variance of 0.5 gives 3.5 to 4.5 seconds.
        nextPulseTime ??= PulseInterval + Rng.Range(-PulseIntervalVariance, PulseIntervalVariance);
        if (timeSincePulse > nextPulseTime)
            DoPulse(showParticle: true);
    }
}
