namespace Harborline.Game.Progression.Goals.Processors.Counters;

/// <summary>Claim daily deals, counted from the lifetime total where <see cref="DailyDealGoalProcessor"/> counts as they happen.</summary>
public sealed class ClaimDailyGoalProcessor : BaseGoalProcessor
{
    public override double CurrentValue => GameState.TotalDailyDealsClaimed;
}
