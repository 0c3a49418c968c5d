/*
 * Makes a dot for each goal the season requires. The row is rebuilt when the location changes, and
 * also when the fixed update finds that the cleared count or the target no longer matches what was
 * last drawn; PostRefresh records the count for that test.
 */
namespace Harborline.Game.Progression.Goals.Hud;

/// <summary>The season's required goals as a row of dots, which shrink to fit a long season.</summary>
public sealed class SeasonGoalProgressDotList : UIListController<SeasonGoalProgressDot, SeasonGoalProgressDotState>
{
    private const float FullPitch = 17;
    private const float TightestPitch = 12.5f;

    private int clearedGoalsLastRefresh;

    private static SeasonGoalManager Goals => SeasonGoalManager.Instance;

    protected override IReadOnlyList<SeasonGoalProgressDotState> GetDataItems() =>
        [.. Enumerable.Range(1, Goals.CurrentSeasonGoalTarget).Select(index => new SeasonGoalProgressDotState(index))];

    protected override void RefreshDisplayItem(SeasonGoalProgressDot item, SeasonGoalProgressDotState data)
    {
        // In a row 170 wide, 10 goals get the full pitch of 17. With 17 goals the pitch is 10,
        // below the tightest, so each dot is also scaled to 10 / 12.5 = 0.8.
        var pitch = Math.Min(FullPitch, Node.Width / Goals.CurrentSeasonGoalTarget);
        item.Sized(pitch, Node.Height).Scaled(Math.Min(1, pitch / TightestPitch));
        item.DotState = data;
        item.Refresh();
        // Tight rows hide the link by scale, which leaves alone the active flag that Refresh sets
        // by index.
        item.HideIfFirstGoal.Scaled(pitch < FullPitch ? 0 : 1);
    }

    protected override void PostRefresh()
    {
        base.PostRefresh();
        clearedGoalsLastRefresh = Goals.CurrentSeasonTotalGoalsCleared;
    }

    protected override void OnStart()
    {
        GameEvents.OnLocationChanged += Refresh;
        Refresh();
    }

    protected override void OnFixedUpdate()
    {
        if (clearedGoalsLastRefresh != Goals.CurrentSeasonTotalGoalsCleared || CurrentDisplayItems.Length != Goals.CurrentSeasonGoalTarget)
            Refresh();
    }

    protected override void OnDestroy() => GameEvents.OnLocationChanged -= Refresh;
}
