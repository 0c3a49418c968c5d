/*
 * Plays tournaments through three calls: Join puts a player in a group and returns its id, Score
 * adds points there, and Standings reads the board. The group id from Join is needed for the other
 * two. Score and Standings hand back refusals as replies and do not throw, so each test must look
 * at what came back. The tests cover ranking, limits on points, group sizes, bans and the end of
 * an event, and use Dump where a refusal must leave the database as it was.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Harborline.Server.Tests.Support;

namespace Harborline.Server.Tests;

public sealed class TournamentTests : ServerTest
{
    [Fact]
    public async Task Rivals_are_ranked_by_total_with_ties_to_the_earlier_update()
    {
        var players = Enumerable.Range(0, 8).Select(_ => NewPlayer()).ToArray();
        var group = "";
        // The joins run one after another so that the order of the updates is fixed, which decides
        // ties. Eight players fit in one group, so the id from the last join serves for all of
        // them.
        foreach (var (i, player) in players.Index())
            group = (await Join(player, nickname: $"P{i}")).Text("groupId");

        (int Player, string Points)[] sends = [(5, "70"), (1, "100"), (2, "90"), (1, "-30"), (3, "1" + new string('0', 308)), (7, "1")];
        // The -30 must be refused and not subtracted: P1 stays at 100 and ahead of P2's 90, where
        // 70 would put it behind. The long number is 1e308 written out in digits.
        foreach (var (player, points) in sends)
            await Score(players[player], group, points);

        // The save id is kept and the player id changes, so the row that P7 earned must follow the
        // account to its new id.
        var restored = players[7] with { Id = "new-id" };
        var board = (await Standings(restored, group))["leaderboard"];

        Assert.Equal(["P3", "P1", "P2"], board.List("top").Select(row => row.Text("name")));
        Assert.Equal(1e308, double.Parse(board.List("top")[0].Text("score")));
        // The caller is fifth and sees two rows on either side. P0 and P4 both have 0, and P0
        // joined first, so it ranks higher. P6 would be eighth and falls outside.
        Assert.Equal(
            [(3, "P2", "90"), (4, "P5", "70"), (5, "P7", "1"), (6, "P0", "0"), (7, "P4", "0")],
            board.List("surrounding").Select(row => ((int?)row?["rank"] ?? 0, row.Text("name"), row.Text("score"))));
        Assert.Equal((5, "1"), ((int?)board?["playerRank"], board.Text("playerScore")));
        // The caller's own row carries its player id, while the row checked next, a rival's,
        // carries the user id from that rival's sign-in.
        Assert.Equal("new-id", board.List("surrounding")[2].Text("playerId"));
        Assert.Equal((await players[3].SignIn()).UserId, board.List("top")[0].Text("playerId"));
    }

    [Fact]
    public async Task A_score_beyond_what_the_events_harbour_could_earn_is_refused_and_leaves_the_board_as_it_was()
    {
        // The balance of a real event, as the content build writes it: at most about 3e50 points over a two-day run.
        var built = Path.GetFullPath(Path.Join(AppContext.BaseDirectory, "../../../content/store/harborline/Event-Balance/event-egypt.json"));
        WriteToStore("harborline/Event-Balance/event-egypt.json", File.ReadAllText(built));
        // With three dollar signs, only triple braces insert a value, so the double braces that
        // close the JSON stay text. This replaces the whole configuration and ties the event to
        // the balance file written just before.
        WriteToStore(ConfigPath, $$$"""
            {"Settings":{"defaults":{"maxFriends":2},"events":[{"k":"{{{Regatta}}}","sts":{{{Opening.ToUnixTimeSeconds()}}},"dd":2,"eog":"event-egypt","am":2}]}}
            """);
        var (player, rival) = (NewPlayer(), NewPlayer());
        var group = (await Join(player)).Text("groupId");
        await Join(rival);
        // The rival's accepted score gives the board a second row, which must also come through
        // the refusals unchanged.
        Assert.Contains("leaderboard", await Score(rival, group, "1e40"));

        // The smallest of these is 1e51, a little over the bound of about 3e50. The last is 1e60
        // written out in digits, so both ways of writing a number are tried.
        foreach (var points in new[] { "1e308", "1.7976931348623157e308", "1e51", "1" + new string('0', 60) })
        {
            var before = Dump();
            var refused = await Score(player, group, points);
            Assert.Contains("more than this tournament's harbour could earn", refused.Text("error"));
            Assert.Equal(before, Dump());
        }

        // Each score may be within the bound while the total is not.
        Assert.Contains("leaderboard", await Score(player, group, "2e50"));
        // The total would be 4e50, over the bound of about 3e50. Score draws a fresh request id,
        // so this is a second send and not a repeat of the first.
        Assert.Contains("error", await Score(player, group, "2e50"));
        var board = (await Standings(player, group))["leaderboard"];
        Assert.Equal([2e50, 1e40], board.List("top").Select(row => double.Parse(row.Text("score"), CultureInfo.InvariantCulture)));

        // A new balance brings its own bound: one line of profit 1 a second, twice for ads and twice for a boost, over the run.
        WriteToStore("harborline/Event-Balance/event-egypt.json", """{"generators":[{"k":"line","p":1}],"boats":[{"d":1}]}""");
        // The earlier player already holds 2e50, far above the new bound, so only someone with no
        // points can test it.
        var newcomer = NewPlayer();
        var newGroup = (await Join(newcomer)).Text("groupId");
        // Two days are 172,800 seconds, and 120 more make 172,920. Four times that is 691,680, so
        // 691,681 is refused and 691,680 is accepted: the bound itself is allowed, and the refused
        // send added nothing.
        var seconds = TimeSpan.FromDays(2).TotalSeconds + 120;
        Assert.Contains("error", await Score(newcomer, newGroup, $"{4 * seconds + 1}"));
        Assert.Contains("leaderboard", await Score(newcomer, newGroup, $"{4 * seconds}"));
    }

    [Fact]
    public async Task Groups_hold_a_hundred_players_of_one_tier()
    {
        // The joins are sent together, so they also test that a group is not overfilled when many
        // players arrive at once.
        var joins = await Task.WhenAll(Enumerable.Range(0, 103).Select(_ => Join(NewPlayer())));
        var otherTier = await Join(NewPlayer(), tier: "2");

        // Of the 103 players in tier 1, one group holds 100 and the next holds 3, while the player
        // of tier 2 is alone in a third.
        Assert.Equal([1, 3, 100], joins.Append(otherTier).CountBy(reply => reply.Text("groupId")).Select(group => group.Value).Order());
        // Each player sent an empty nickname, so the server chose the names, and none may occur
        // twice even across the two groups.
        Assert.Equal(103, joins.DistinctBy(reply => reply.Text("nickname")).Count());
    }

    [Fact]
    public async Task A_row_outlives_repeated_joins_and_a_ban()
    {
        var player = NewPlayer();
        var group = (await Join(player)).Text("groupId");
        await Score(player, group, "40");

        Assert.Equal(0, Operate("ban", player.Id).ExitCode);
        Assert.Equal(["banned"], Members(await Score(player, group, "5")));
        // A group id that is not the player's gives the plain error even during a ban, and
        // "banned" is said only for the right group.
        Assert.Equal(["error"], Members(await Score(player, "", "5")));
        Assert.Equal(["banned"], Members(await Standings(player, group)));
        Assert.Equal(["error", "message"], Members(await Join(player)));

        Assert.Equal(0, Operate("unban", player.Id).ExitCode);
        var again = await Join(player, tier: "2");
        // The player asked for tier 2 but gets the old group back. The score is still 40, so the 5
        // sent during the ban was not counted.
        Assert.Equal((group, "40"), (again.Text("groupId"), again["leaderboard"].Text("playerScore")));
        // The ban and the unban each leave a notice, and they are read in that order.
        Assert.Equal(["1", "0"], (await player.Notices()).Select(notice => notice["assign"]));
    }

    [Fact]
    public async Task Points_count_only_when_finite_and_sent_to_the_callers_own_group()
    {
        var player = NewPlayer();
        var group = (await Join(player)).Text("groupId");
        var foreign = (await Join(NewPlayer(), tier: "2")).Text("groupId");
        // With this total, a second 1e308 is finite by itself, but the sum of 2e308 is beyond what
        // a double can hold.
        await Score(player, group, "1e308");
        var before = Dump();

        // The 400 nines are all digits and yet parse to infinity. The negative numbers include one
        // very close to zero, so a check that rounds first would let it through.
        foreach (var points in new[] { "NaN", "Infinity", "-Infinity", new string('9', 400), "1e308", "", "many", "-1", "-1e-9" })
            Assert.Equal(["error"], Members(await Score(player, group, points)));

        // An empty id is sent as it is, because Score draws a new one only for null.
        Assert.Equal(["error"], Members(await Score(player, group, "5", requestId: "")));

        // An empty id, a number that was never handed out, and a group that exists but belongs to
        // another player.
        foreach (var wrong in new[] { "", "999", foreign })
        {
            Assert.Equal(["error"], Members(await Score(player, wrong, "5")));
            Assert.Equal(["error"], Members(await Standings(player, wrong)));
        }

        Assert.Equal(["error", "message"], Members(await Join(player, eventId: "unknown")));
        Assert.Equal(before, Dump());
    }

    [Fact]
    public async Task The_last_send_has_a_short_grace_and_the_standings_stay_readable()
    {
        var player = NewPlayer();
        var group = (await Join(player)).Text("groupId");

        // The event is over by 61 seconds here and points still count. Ten minutes later they do
        // not.
        Time.Advance(TimeSpan.FromDays(2) + TimeSpan.FromSeconds(61));
        Assert.Contains("leaderboard", await Score(player, group, "7"));

        Time.Advance(TimeSpan.FromMinutes(10));
        Assert.Contains("error", await Score(player, group, "7"));
        Assert.Contains("error", await Join(NewPlayer()));
        // A newcomer is turned away after the end, while a player who already has a row still gets
        // the group back.
        Assert.Equal(group, (await Join(player)).Text("groupId"));
        Assert.Equal("7", (await Standings(player, group))["leaderboard"].Text("playerScore"));
    }

    /// <summary>
    /// Comparing all the member names, in order, also catches a reply that brings more than it
    /// should.
    /// </summary>
    private static IEnumerable<string> Members(JsonObject reply) => reply.Select(member => member.Key);

    private static Task<JsonObject> Join(Player player, string tier = "1", string nickname = "", string eventId = Regatta) =>
        player.Call("players/tournament/autoJoin", ("eventId", eventId), ("tierId", tier), ("nickname", nickname), ("state", ""));

    /// <summary>
    /// Leaving out requestId draws a new one, so two equal sends count as two. A test passes its
    /// own id only to control that.
    /// </summary>
    private static Task<JsonObject> Score(Player player, string group, string points, string? requestId = null) =>
        player.Call(
            "players/tournament/score",
            ("eventId", Regatta), ("leaderboardId", group), ("points", points), ("requestId", requestId ?? Guid.NewGuid().ToString()));

    private static Task<JsonObject> Standings(Player player, string group) =>
        player.Call("players/tournament/leaderboard", ("eventId", Regatta), ("leaderboardId", group));
}
