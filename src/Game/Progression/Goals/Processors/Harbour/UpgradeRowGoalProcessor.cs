namespace Harborline.Game.Progression.Goals.Processors.Harbour;

/// <summary>Buy levels for boat lines.</summary>
public sealed class UpgradeRowGoalProcessor : BaseGoalProcessor
{
    public override double CurrentValue => GameState.TotalBoatLineUpgrades;
}
