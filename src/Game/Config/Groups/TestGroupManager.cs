/*
 * Decides which A/B tests the player belongs to and keeps the outcomes in the saved game. A pass
 * over the live tests runs once the saved game and the server time are there, and again whenever
 * the configuration is reloaded. In a pass an override for this player wins; otherwise a test is
 * rolled only if its current version has no stored outcome. IsInGroup reads just those stored
 * outcomes.
 */
namespace Harborline.Game.Config.Groups;

/// <summary>Rolls, once for each version of a live A/B test, whether the player is in its group, and remembers the outcome.</summary>
public sealed class TestGroupManager : BaseGameManager<TestGroupManager>
{
    private const float LowestRoll = 1;
    private const float HighestRoll = 100;
    private const long NewPlayerSeconds = 6 * 60 * 60;

    /// <summary>
    /// An install time below 1 counts as unknown, and the player as new.
    /// </summary>
    private static bool IsNewPlayer =>
        GameState.IsNewInstall || GameState.InstallTimestamp < 1 || TimeManager.TimeSince(GameState.InstallTimestamp) <= NewPlayerSeconds;

    /// <summary>
    /// Ignores the version and the test's dates, so membership outlasts the test's end.
    /// </summary>
    public static bool IsInGroup(string? id) =>
        GameStateManager.HasState && GameState.TestGroupDatas.RowById(id, static data => data.TestId) is { IsAssigned: true };

    public void CheckGroupAssignment()
    {
        if (!GameStateManager.HasState)
            return;

        foreach (var test in GameSettingsManager.Settings?.TestGroups?.Where(static test => test.IsLive) ?? [])
        {
            // An override is applied on every pass, even over a stored outcome. In the roll,
            // IsInGroup still sees the row of the earlier version, so a member of version 1 stays
            // in for version 2 even after losing the roll.
            if (FindOverride(test) is { } forced)
                SetGroupAssignment(test.TestId, forced.Assigned);
            else if (FindGroupData(test.TestId, test.Version) is null)
                SetGroupAssignment(test.TestId, WinsRoll(test) || IsInGroup(test.TestId));
        }
    }

    /// <summary>Stores and reports an outcome, for a test that the configuration declares.</summary>
    public void SetGroupAssignment(string? id, bool assignment)
    {
        if (GameSettingsManager.FindTestGroup(id) is not { } test)
            return;

        if (FindGroupData(test.TestId, test.Version) is { } stored)
        {
            stored.IsAssigned = assignment;
        }
        else
        {
            // Leaves one row for each test, which IsInGroup needs because it searches by id alone.
            GameState.TestGroupDatas.RemoveAll(earlier => earlier.TestId == test.TestId);
            GameState.TestGroupDatas.Add(new TestGroupData { TestId = test.TestId, Version = test.Version, IsAssigned = assignment });
        }

        AnalyticsManager.SetUserProperty(test.TestId, assignment ? "1" : "0");
    }

    public override void OnConfigReloaded() => CheckGroupAssignment();

    protected override void OnStart()
    {
        base.OnStart();
        StartRoutine(AssignOnceTimeIsKnown());
    }

    private static TestGroupData? FindGroupData(string id, int version) =>
        GameState.TestGroupDatas.Find(data => data.TestId == id && data.Version == version);

    private static TestGroupOverrideAssignmentSetting? FindOverride(TestGroupSetting test)
    {
        if (GameSettingsManager.Settings?.TestGroupAssignments is not { Count: > 0 } overrides)
            return null;
        var player = CryptoHelper.Sha1(GameState.PlayerID);
        return overrides.Find(row => row.HashedPlayerId == player && row.TestId == test.TestId);
    }

    /// <summary>
    /// Rolls start at 1 and end at 100, so odds below 1 never win and odds of 100 always do.
    /// </summary>
    private static bool WinsRoll(TestGroupSetting test) =>
        Rng.Range(LowestRoll, HighestRoll) <= test.Odds && (!test.IsNewPlayerOnly || IsNewPlayer);

    private IEnumerator<Wait> AssignOnceTimeIsKnown()
    {
        // Test dates and install age depend on the clock, and an outcome is stored, so a pass made
        // on a wrong time would leave lasting results.
        yield return Wait.Until(static () => GameStateManager.HasState && TimeManager.ServerTimeSetThisSession);
        CheckGroupAssignment();
    }
}
