/*
 * Sums the taps on the target's line, or on all lines of the current location when the target
 * gives no number.
 */
namespace Harborline.Game.Progression.Goals.Processors.Harbour;

/// <summary>Tap one boat, or any.</summary>
public sealed class TapBoatProcessor : LifetimeCountProcessor
{
    public override double CurrentValue => SumOverLines(TargetLineNumber, static line => line.TotalTapCount);
    public override string CustomTitle => CountedTitle.WithTarget(TargetLineNumber.ToString());
}
