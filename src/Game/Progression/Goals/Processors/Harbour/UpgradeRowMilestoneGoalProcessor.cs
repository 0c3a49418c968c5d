namespace Harborline.Game.Progression.Goals.Processors.Harbour;

/// <summary>Reach milestones; granted once the season's lines have none left.</summary>
public sealed class UpgradeRowMilestoneGoalProcessor : BaseGoalProcessor
{
    public override double CurrentValue =>
        EventManager.IsCurrentLocationEvent ? EventManager.CurrentLocationEventState?.EventMilestonesPurchased ?? 0
        : LocationState.HasReachedMaxLevel ? TargetValue
        : GameState.TotalMilestonesPurchased;
}
