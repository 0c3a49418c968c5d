/*
 * Runs a bar from full to empty over Duration seconds; SetCardCount starts it afresh, and each
 * update moves bar and label on by the time that has passed.
 */
namespace Harborline.Game.Progression.BoatCards;

/// <summary>A bar of cards that drains as a level-up uses them.</summary>
public sealed class AnimatedStrainCardCountdown : Component
{
    private int startCount;
    private float elapsed;

    public float Duration { get; init; } = 1.5f;
    public required ProgressBar Bar { get; init; }

    public void SetCardCount(int cards)
    {
        (startCount, elapsed) = (cards, 0);
        ShowShare(1);
    }

    protected override void OnUpdate()
    {
        elapsed += Clock.DeltaTime;
        ShowShare(Duration > 0 ? 1 - elapsed / Duration : 0);
    }

    private void ShowShare(float share)
    {
        Bar.Value = share;
        // The cast drops fractions: of 10 cards, 0.5 s into 1.5 s leaves 6.67, shown as 6/10.
        Bar.Label.Show((Left: (int)(Bar.Value * startCount), Of: startCount), static count => $"{count.Left}/{count.Of}");
    }
}
