/*
 * Sums the rate of each update and writes the mean when the countdown runs out, then starts over.
 */
namespace Harborline.Game.Core.Developer;

/// <summary>Shows the mean rate of updates, twice a second.</summary>
public sealed class FPSLabel : Component
{
    private const float UpdateInterval = 0.5f;

    private float accum;
    private int frames;
    private float timeLeft = UpdateInterval;

    public required UILabel Label { get; init; }

    protected override void OnUpdate()
    {
        timeLeft -= Clock.DeltaTime;
        accum += 1 / Clock.DeltaTime;
        frames++;
        if (timeLeft > 0)
            return;

        // Updates of 0.1 s and 0.02 s give (10 + 50) / 2 = 30.
        Label.Text = $"{accum / frames:0.} fps";
        (accum, frames, timeLeft) = (0, 0, UpdateInterval);
    }
}
