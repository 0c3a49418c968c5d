namespace Harborline.Game.Config.Lookup;

// Goals, texts, cut-scenes and the rewards for coming back and for bringing friends.
public sealed partial class GameSettingsManager
{
    private readonly LookupCache<string, GoalSetting?> mAllGoalSettingsCache = new();
    private readonly LookupCache<string, List<LabelSetting>> mLabelCache = new();

    public GoalSetting? FindGoal(string? goalId)
    {
        if (goalId is null || Settings?.Goals is not { } goals)
            return null;
        if (mAllGoalSettingsCache.TryGetValue(goalId, out var cached))
            return cached;
        return mAllGoalSettingsCache.Keep(goalId, goals.RowById(goalId, static goal => goal.GoalId));
    }

    public SeasonGoalSetting? FindSeasonGoal(string? goalId)
    {
        return In(HighestSeasonBalance) ?? In(CurrentSeasonBalance) ?? In(LiveEventBalance);

        SeasonGoalSetting? In(BalanceSetting? balance) => balance?.SeasonGoals.RowById(goalId, static goal => goal.GoalId);
    }

    public LabelSetting? FindLabel(string? key) => Settings?.Labels.RowById(key, static label => label.Key);

    /// <summary>Every row of a key, whatever its case. A key has several rows where one is to be drawn at random.</summary>
    public List<LabelSetting> FindLabels(string? key)
    {
        if (string.IsNullOrEmpty(key))
            return [];
        if (mLabelCache.TryGetValue(key, out var cached))
            return cached;
        return mLabelCache.Keep(key, (Settings?.Labels).Rows(key, static (label, wanted) => wanted.Equals(label.Key, StringComparison.OrdinalIgnoreCase)));
    }

    /// <summary>The scene of a goal, preferring one made for a test group of the player's. An empty season means the current one.</summary>
    public CutSceneSetting? FindCutSceneForGoalId(string? goalId, string? season = null)
    {
        var location = string.IsNullOrEmpty(season) ? CurrentLocationId : season;
        var scenes = (Settings?.CutSceneSettings).RowsById(goalId, static scene => scene.GoalId).RowsById(location, static s => s.Season);
        return scenes.Find(static scene => !string.IsNullOrEmpty(scene.TestGroup) && TestGroupManager.IsInGroup(scene.TestGroup))
            ?? scenes.Find(static scene => string.IsNullOrEmpty(scene.TestGroup));
    }

    public TestGroupSetting? FindTestGroup(string? id) =>
        string.IsNullOrEmpty(id) ? null : Settings?.TestGroups.RowById(id, static test => test.TestId);

    public DailyRewardSetting? FindDailyReward(string? key) => Settings?.DailyRewards.RowById(key, static reward => reward.Key);

    public List<ReferralRewardSetting>? FindFriendReferralCrates() => Settings?.ReferralRewards;
}
