using System.Text.Json.Nodes;
using Harborline.Server.Tests.Support;

namespace Harborline.Server.Tests;

public sealed class OperatorTests : ServerTest
{
    [Fact]
    public async Task A_session_start_hands_out_each_item_once_and_a_restore_first_and_alone()
    {
        var player = NewPlayer();
        await player.Save(player.Document(50));
        Operate("gift", player.Id, "Gems=25", "Card=3:rares", "--message", "Sorry!");
        Operate("restore", player.Id);
        await player.Save(player.Document(60));

        var restore = Assert.Single(await player.Call("players/session/start"));
        Assert.Equal(("force_restore", player.StoredDocument(50)), (restore.Key, (string?)restore.Value));
        Assert.Equal(
            """{"rewards":[{"reward":"Gems","qty":"25"},{"reward":"Card","qty":"3","val":"3:rares"}],"message":"Sorry!"}""",
            (await player.Call("players/session/start")).ToJsonString());
        Assert.Empty(await player.Call("players/session/start"));
    }

    [Fact]
    public async Task Notices_carry_their_values_intact_and_are_never_equal()
    {
        var player = NewPlayer();
        await player.Save(player.Document());
        const string awkward = "50% off & a=b? + é#";

        Operate("alert", player.Id, awkward, "--title", "News");
        Operate("alert", player.Id, awkward, "--title", "News");
        Operate("test-group", player.Id, "beta", "--remove");
        Operate("gift", player.Id, "Crate2=1", "--now");
        Operate("restore", player.Id, "--now");

        var notices = await player.Notices();
        Assert.Equal(["alert", "alert", "testGroup", "adminReward", "restore"], notices.Select(notice => notice.GetKey(0)));
        Assert.Equal((awkward, "News"), (notices[0]["alert"], notices[0]["title"]));
        Assert.NotEqual(notices[0].ToString(), notices[1].ToString());
        Assert.Equal(("beta", "0"), (notices[2]["group"], notices[2]["assign"]));
        Assert.Equal("""[{"reward":"Crate2","qty":"1"}]""", notices[3]["reward"]);
        Assert.Equal((player.StoredDocument(), player.Id), (notices[4]["restoreJSON"], notices[4]["playerId"]));
    }

    [Fact]
    public async Task A_command_that_cannot_work_fails_and_changes_nothing()
    {
        var (player, other) = (await KnownPlayer(), await KnownPlayer());
        WriteToStore("other.json", other.Document());
        Operate("coupon", "TAKEN", "Gems=1");
        var before = Dump();
        string[][] commands =
        [
            ["gift", "nobody", "Gems=5"],
            ["gift", player.Id, "Gems=5", "Gold=5"],
            ["gift", player.Id, "Cash=NaN"],
            ["gift", player.Id, "Card=3"],
            ["restore", player.Id],
            ["restore", player.Id, "--file", StorePath("other.json")],
            ["restore", player.Id, "--file", StorePath("missing.json")],
            ["coupon", "taken", "Gems=2"],
            ["coupon", "NEW", "Crate1=1"],
            ["coupon", "NEW", "Boost=2:boost_x"],
        ];

        Assert.All(commands, command => Assert.Equal(1, Operate(command).ExitCode));
        Assert.Equal(before, Dump());
    }

    [Theory]
    [InlineData("gift", "boostNONSENSE=1", "no boost boostNONSENSE")]
    [InlineData("gift", "Card=1:NO-SUCH-TABLE", "no loot table NO-SUCH-TABLE")]
    [InlineData("coupon", "Boost=boost_nonsense", "no boost boost_nonsense")]
    [InlineData("coupon", "Card=1:NO-SUCH-TABLE", "no loot table NO-SUCH-TABLE")]
    [InlineData("coupon", "CaptainCard=2:nope", "no loot table nope")]
    public async Task A_reward_that_the_configuration_does_not_know_is_refused_by_name(string command, string reward, string reason)
    {
        var player = await KnownPlayer();
        var before = Dump();

        var (exitCode, output) = Operate(command, command == "gift" ? player.Id : "NEW", "Gems=1", reward);

        Assert.Equal(1, exitCode);
        Assert.Contains($"{reward}: the configuration has {reason}.", output);
        Assert.Equal(before, Dump());
        Assert.Empty(await player.Call("players/session/start"));
    }

    [Fact]
    public async Task A_coupon_pays_each_account_once_up_to_its_limit()
    {
        var (exitCode, link) = Operate("coupon", "Ahoy", "Gems=10", "Boost=boost_x2", "--limit", "3");
        Assert.Equal((0, "harborline://open?coupon=1&code=Ahoy"), (exitCode, link.Trim()));
        var player = NewPlayer();

        var repeated = await Task.WhenAll(Enumerable.Range(0, 8).Select(i => Claim(player with { Id = $"id{i}" }, "AHOY")));
        var crowd = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => Claim(NewPlayer(), "ahoy")));

        Assert.Equal(
            """{"code":"AHOY","rewards":[{"t":"Gems","v":"10"},{"t":"Boost","v":"boost_x2"}]}""",
            Assert.Single(repeated, Paid).ToJsonString());
        Assert.Equal(2, crowd.Count(Paid));
        Assert.False(Paid(await Claim(player, "unknown")));
    }

    [Fact]
    public async Task A_coupon_pays_only_between_its_dates()
    {
        Operate("coupon", "JUNE", "Bait=5", "--from", "2030-06-02T00:00Z", "--until", "2030-06-02T12:00Z");

        foreach (var isValid in new[] { false, true, false })
        {
            Assert.Equal(isValid, Paid(await Claim(NewPlayer(), "JUNE")));
            Time.Advance(TimeSpan.FromDays(1));
        }
    }

    private static bool Paid(JsonObject reply) => reply.ContainsKey("rewards");

    private static Task<JsonObject> Claim(Player player, string code) => player.Call("players/coupon/claim", ("code", code));
}
