/*
 * Uses the random count itself as the cash target, unscaled by any profit rate, and admits every
 * player.
 */
namespace Harborline.Game.Progression.Goals.Processors.Listeners;

/// <summary>Earn the configured amount of cash.</summary>
public sealed class EarnCashExactProcessor : CashEarnedProcessor
{
    public override bool IsPlayerEligible(GoalSetting goal) => true;

    public override double RandomTargetGoalCount(GoalState goalState) => RandomCount(goalState);
}
