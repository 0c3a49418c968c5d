/*
 * Repeats calls under one request id and compares the replies, and mostly the database text as
 * well, with those of the first call. Each test sets up something that can be used up, such as a
 * gift, a coupon or a restore, makes the call, and repeats it with the same id. A call with a
 * fresh id then shows what is really left. Operate plays the operator beside the running server,
 * and Dump shows whether a repeat wrote anything.
 */
using System.Net;
using System.Security.Cryptography;
using System.Text.Json.Nodes;
using Harborline.Server.Tests.Support;

namespace Harborline.Server.Tests;

/// <summary>A game that lost an answer asks again under the same request id, and must be given the same and nothing more.</summary>
public sealed class RepeatedCallTests : ServerTest
{
    [Fact]
    public async Task A_repeated_request_id_gets_the_first_answer_and_changes_nothing()
    {
        // The gifts below name this player, so the server must have seen it first. The inviter is
        // never named by the operator and needs no such call.
        var (player, inviter) = (await KnownPlayer(), NewPlayer());
        var code = await inviter.InviteCode();
        // Two gifts are laid up because one session start hands out one of them. If a repeat took
        // a gift, Bait would be gone before the fresh call at the end.
        Operate("gift", player.Id, "Gems=25");
        Operate("gift", player.Id, "Bait=5");
        Operate("coupon", "AHOY", "Gems=10");
        // Effect is a word that the first reply must contain. Without it, an error that was
        // faithfully repeated would pass as well.
        var group = (await Join(player)).Text("groupId");
        (string Path, (string, string)[] Fields, string Effect)[] calls =
        [
            ("players/session/start", [], "Gems"),
            ("players/coupon/claim", [("code", "ahoy")], "rewards"),
            ("players/invite/claim", [("refBy", code), ("source", "code")], "refSuccess"),
            ("players/tournament/score", [("eventId", Regatta), ("leaderboardId", group), ("points", "40")], "leaderboard"),
        ];

        foreach (var (path, fields, effect) in calls)
        {
            (string, string) id = ("requestId", Guid.NewGuid().ToString());
            var first = await player.Call(path, [.. fields, id]);
            var before = Dump();
            // The first call has finished and the database text is taken before these three go out
            // together, so they test overlapping repeats and not only one after another.
            var repeats = await Task.WhenAll(Enumerable.Range(0, 3).Select(_ => player.Call(path, [.. fields, id])));

            Assert.Contains(effect, first.ToJsonString());
            Assert.All(repeats, repeat => Assert.Equal(first.ToJsonString(), repeat.ToJsonString()));
            Assert.Equal(before, Dump());
        }

        Assert.Contains("Bait", (await player.Call("players/session/start", NewId())).ToJsonString());
        // The same coupon under a fresh id is refused, so the repeats were answered by their id
        // and not because the coupon was still open.
        Assert.Contains("error", await player.Call("players/coupon/claim", ("code", "AHOY"), NewId()));
        Assert.Single(await inviter.Notices(), notice => notice["inviteClaimed"] is not null);
        var standings = await player.Call("players/tournament/leaderboard", ("eventId", Regatta), ("leaderboardId", group));
        // Four sends of 40 under one id count once; counted each time they would come to 160.
        Assert.Equal("40", standings["leaderboard"].Text("playerScore"));
    }

    [Fact]
    public async Task A_restore_comes_again_on_a_repeat_without_a_further_copy_of_the_saved_game()
    {
        var player = NewPlayer();
        await player.Save(player.Document(50));
        Operate("restore", player.Id);
        var id = NewId();
        // The size is taken with the restore waiting, and the two checks below measure against it.
        int size = Dump().Length;

        var first = await player.Call("players/session/start", id);
        var repeat = await player.Call("players/session/start", id);

        Assert.Equal(player.StoredDocument(50), first.Text("force_restore"));
        Assert.Equal(first.ToJsonString(), repeat.ToJsonString());
        // The first call and its repeat may add at most 100 characters between them.
        Assert.InRange(Dump().Length, size, size + 100);
        Assert.Empty(await player.Call("players/session/start", NewId()));
        // The fresh id on the line before ends the chance of a repeat. The text is then smaller by
        // more than the document's 63 characters, so what was held for the restore has been let
        // go.
        Assert.True(Dump().Length < size - player.StoredDocument(50).Length);
    }

    [Fact]
    public async Task A_machine_that_asks_does_not_take_what_another_machine_of_the_account_was_handed()
    {
        var one = await KnownPlayer();
        // The save id stays the same and only the player id differs, which makes this a second
        // machine of the same account.
        var other = one with { Id = RandomNumberGenerator.GetHexString(15) };
        Operate("gift", one.Id, "Gems=25");
        Operate("gift", one.Id, "Bait=5");
        var lost = NewId();

        var first = await one.Call("players/session/start", lost);
        var second = await other.Call("players/session/start", NewId());
        var third = await other.Call("players/session/start", NewId());
        // The other machine has asked twice under fresh ids by now, and the answer kept for the
        // first machine must have survived both.
        var repeat = await one.Call("players/session/start", lost);

        Assert.Contains("Gems", first.ToJsonString());
        Assert.Contains("Bait", second.ToJsonString());
        Assert.Empty(third);
        Assert.Equal(first.ToJsonString(), repeat.ToJsonString());
        Assert.Empty(await one.Call("players/session/start", NewId()));
    }

    [Fact]
    public async Task A_request_id_names_a_call_of_one_account_on_one_path()
    {
        // The limit of two lets both accounts claim the coupon, so neither claim fails for want of
        // uses.
        Operate("coupon", "AHOY", "Gems=10", "--limit", "2");
        var (one, other) = (NewPlayer(), NewPlayer());
        var id = NewId();

        Assert.Contains("rewards", await one.Call("players/coupon/claim", ("code", "AHOY"), id));
        Assert.Contains("rewards", await other.Call("players/coupon/claim", ("code", "AHOY"), id));
        // The id has already been answered with rewards on the coupon path. An empty reply here
        // shows that the path is part of what a repeat is matched by.
        Assert.Empty(await one.Call("players/session/start", id));
        foreach (var malformed in new[] { "x'; --", new string('a', 65), "id with spaces" })
        {
            // Posted directly, because Call insists on status 200 and these ids must be refused
            // with 400. The second one is 65 characters long.
            using var response = await Http.PostAsync("players/coupon/claim", new StringContent(one.Body(("requestId", malformed))));
            Assert.Equal(HttpStatusCode.BadRequest, response.StatusCode);
        }
    }

    /// <summary>
    /// The pair has the shape of one field, so it can be passed straight to Call. A test keeps it
    /// in a variable to repeat a call, and asks for another to make a new one.
    /// </summary>
    private static (string, string) NewId() => ("requestId", Guid.NewGuid().ToString());

    private static Task<JsonObject> Join(Player player) =>
        player.Call("players/tournament/autoJoin", ("eventId", Regatta), ("tierId", "1"), ("nickname", ""), ("state", ""));
}
