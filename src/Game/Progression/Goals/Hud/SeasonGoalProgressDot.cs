/*
 * Lights a dot once the season's cleared goals reach its Index, so with 3 cleared, dots 1 to 3 are
 * lit. SeasonGoalProgressDotList sets DotState before it calls Refresh, which needs the index.
 */
namespace Harborline.Game.Progression.Goals.Hud;

/// <summary>One of the goals that a season requires, lit once that many are cleared.</summary>
public sealed class SeasonGoalProgressDot : BaseComponent
{
    public required TransformToggle StateToggle { get; init; }
    public required Node HideIfFirstGoal { get; init; }
    public required Node ShowIfLastGoal { get; init; }

    public SeasonGoalProgressDotState DotState { get; set; }

    public void Refresh()
    {
        var goals = SeasonGoalManager.Instance;
        var isLit = goals.CurrentSeasonTotalGoalsCleared >= DotState.Index;
        // The toggle still shows its previous state here, so the dot pops only as it changes to
        // lit; after Show the test would fail.
        if (isLit && StateToggle.ActiveContentName == "Default")
            StateToggle.Node.Scaled(2.2f).TweenScale(1, 0.5f).Eased(Ease.OutBack);

        StateToggle.Show(isLit ? "Collected" : "Default");
        HideIfFirstGoal.SetActive(DotState.Index != 1);
        ShowIfLastGoal.SetActive(DotState.Index == goals.CurrentSeasonGoalTarget);
    }
}

/// <param name="Index">Counted from 1.</param>
public readonly record struct SeasonGoalProgressDotState(int Index);
