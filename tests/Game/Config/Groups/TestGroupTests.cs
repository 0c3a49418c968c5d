/*
 * Checks how a player is put into a test group and what is kept of it in State.TestGroupDatas.
 * Each test prepares the stored state, then Assign serves a main document declaring test "t" and
 * boots, which makes the decision.
 */
namespace Harborline.Game.Tests.Config.Groups;

public sealed class TestGroupTests : ConfigTest
{
    /// <summary>
    /// Both scenes answer to goal "g", but the second needs membership in test "t", so the scene
    /// found shows whether the assignment takes effect.
    /// </summary>
    private const string Scenes = "'cutScenes':[{'k':'plain','s':'1','gid':'g'},{'k':'trial','s':'1','gid':'g','tg':'t'}]";

    /// <summary>
    /// At the stored version even odds of 100 leave an outsider out. Version 2 rolls again: odds of
    /// 100 let the player in, odds of 0 do not, yet a former member stays in at 0.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 100, false)]
    [InlineData(false, 2, 100, true)]
    [InlineData(false, 2, 0, false)]
    [InlineData(true, 2, 0, true)]
    public void Only_a_new_version_rolls_again_and_nobody_drops_out(bool wasIn, int version, int odds, bool isIn)
    {
        State.TestGroupDatas.Add(new TestGroupData { TestId = "t", Version = 1, IsAssigned = wasIn });
        Assign($"'o':{odds},'v':{version},'ets':{Now}", Scenes);

        var stored = Assert.Single(State.TestGroupDatas);
        Assert.Equal((version, isIn), (stored.Version, stored.IsAssigned));
        Assert.Equal(isIn ? "trial" : "plain", Lookups.FindCutSceneForGoalId("g")?.Key);
    }

    /// <summary>
    /// Six hours are 21600 seconds, and that exact age still counts as new.
    /// </summary>
    [Theory]
    [InlineData(21600, "1")]
    [InlineData(21601, "0")]
    public void A_test_for_new_players_takes_installs_of_up_to_six_hours(int age, string reported)
    {
        State.InstallTimestamp = Now - age;
        Assign($"'o':100,'np':1,'ets':{Now}");
        Assert.Equal(reported, UserProperties["t"]);
    }

    [Fact]
    public void An_override_wins_over_the_roll_and_over_what_is_stored()
    {
        State.TestGroupDatas.Add(new TestGroupData { TestId = "t", IsAssigned = true });
        // The override names the player by the SHA-1 of the ID, and its 'n' beats both the stored
        // membership and odds of 100.
        Assign($"'o':100,'ets':{Now}", $"'testGroupAssignments':[{{'k':'t','hp':'{CryptoHelper.Sha1(State.PlayerID)}','a':'n'}}]");
        Assert.False(TestGroupManager.IsInGroup("t"));
    }

    [Fact]
    public void Nothing_is_stored_for_a_test_that_is_over_or_undeclared()
    {
        // An end one second ago is over, whereas the other tests end exactly at Now and still run.
        Assign($"'o':100,'ets':{Now - 1}");
        TestGroupManager.Instance.SetGroupAssignment("unknown", true);
        Assert.Empty(State.TestGroupDatas);
    }

    private void Assign(string test, string tables = "'labels':[]")
    {
        // The default for tables is an empty list because the comma before it needs something to
        // follow.
        Serve(MainPath, MainFile($"'testGroups':[{{'k':'t',{test}}}],{tables}"));
        Boot();
    }
}
