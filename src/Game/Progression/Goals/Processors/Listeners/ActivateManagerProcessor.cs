namespace Harborline.Game.Progression.Goals.Processors.Listeners;

/// <summary>Start the boosts of captains of one rarity, or of any, outside events.</summary>
public sealed class ActivateManagerProcessor : EventCountProcessor
{
    protected override void OnGoalStateAssigned() => GameEvents.OnManagerActivated += OnActivated;

    protected override void OnGoalStateUnassigned() => GameEvents.OnManagerActivated -= OnActivated;

    private void OnActivated(CaptainLocationState captain)
    {
        if (!EventManager.IsCurrentLocationEvent && (Target == "Any" || Target == captain.Setting?.Rarity.ToString()))
            Count();
    }
}
