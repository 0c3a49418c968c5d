namespace Harborline.Playtest.Playing;

/// <summary>What the goal cards and the harbour's signs hold out to the player.</summary>
public static class Wishes
{
    public static IEnumerable<GoalState> OpenGoals =>
        SeasonGoalManager.Instance.AllGoalSlots.Where(slot => !slot.IsReadyToClaim).Select(slot => slot.GoalState).OfType<GoalState>();

    /// <summary>The nearest line that is still for sale.</summary>
    public static BoatComponent? NextLine => BoatsController.Instance.AllBoats.FirstOrDefault(boat => !boat.GeneratorState.HasPurchased);

    public static bool IsGoal(params string[] types) => OpenGoals.Any(goal => types.Contains(goal.GoalType));

    /// <summary>The prices of the next line and of the hires for which only cash is lacking.</summary>
    public static IEnumerable<double> BigPurchases(GameState state)
    {
        var hires = Stage.All(state.CurrentLocationState)
            .Where(stage => !stage.IsAutomated && state.FindCaptainState(stage.Terms.CaptainKey)?.Level >= stage.Terms.RequiredLevel)
            .Select(stage => stage.Terms.Cost);
        return NextLine is { } line ? hires.Append(line.GeneratorSetting.Cost) : hires;
    }
}
