/*
 * Counts frame time and triggers a wave on its figure when the interval has passed, keeping it
 * standing in the frames between.
 */
namespace Harborline.Game.Economy.Captains.Figures;

/// <summary>Lets the figure on its node wave every so often, unless it is walking.</summary>
public sealed class CaptainCharacterWaveController : Component
{
    private float timeSinceWave;

    public float TimeBetweenWaves { get; set; } = 2;
    public bool IsWavingPaused { get; set; }

    private CaptainCharacter CaptainChar => field ??= Node.Require<CaptainCharacter>();

    protected override void OnUpdate()
    {
        if (IsWavingPaused)
            return;

        timeSinceWave += Clock.DeltaTime;
        var isDue = timeSinceWave > TimeBetweenWaves;
        if (isDue)
            timeSinceWave = 0;

        // The count has already been reset by now, so a wave that falls due during a walk is
        // dropped, not postponed.
        if (CaptainChar.IsWalking)
            return;
        if (isDue)
            CaptainChar.Wave();
        else
            CaptainChar.Stand();
    }
}
