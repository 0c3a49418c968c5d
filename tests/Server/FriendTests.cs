/*
 * Checks friendships made by claiming invite codes, and the names that friends see. A player gets
 * a code, another claims it, and the tests read the reply, the friends lists and the notices
 * waiting for the inviter. Time and the served configuration are changed along the way to reach
 * the referral and friend limits.
 */
using Harborline.Server.Tests.Support;

namespace Harborline.Server.Tests;

public sealed class FriendTests : ServerTest
{
    [Fact]
    public async Task Claiming_a_code_makes_friends_of_both_and_tells_the_inviter()
    {
        var (inviter, guest) = (NewPlayer(), NewPlayer());
        await inviter.SetName("Marina");
        await guest.SetName("Zoë + Co=1");
        // The friend record is worked out from this save. Of the gs entries with u true, 10 is the
        // highest number, as 11 is false and regatta is no number, so hl is 10. In bts only a and
        // c have an l above zero, so b is 2. In mgrs di has 0, and the counts under c add up to
        // the other three.
        await inviter.Save("""
            {"opt":{},"clid":"regatta","gs":{"2":{"u":true},"10":{"u":true},"11":{"u":false},"regatta":{"u":true}},
             "bts":{"a":{"l":1},"b":{"l":0},"c":{"l":4},"d":{"l":-1}},"mgrs":{"ada":{"l":2},"bo":{"l":1},"cy":{"l":7},"di":{"l":0}}}
            """);
        var invite = await inviter.Call("players/invite/getUrl");
        Assert.EndsWith($"?refBy={invite.Text("code")}", invite.Text("url"));

        var claim = await guest.Claim(invite.Text("code"));

        var record = $$$"""{"i":"{{{(await inviter.SignIn()).UserId}}}","n":"Marina","p":"","hl":"10","b":"2","c":""";
        // Compared as JSON text, so the order of the members and numbers sent as strings count
        // too.
        Assert.Equal(record + """{"cc":1,"rc":0,"ec":2,"lc":0}}""", claim["friend"]?.ToJsonString());
        Assert.Equal("1", claim.Text("refSuccess"));
        Assert.Equal(["Marina"], await FriendsOf(guest));
        Assert.Equal(["Zoë + Co=1"], await FriendsOf(inviter));
        // Exactly two notices, in this order. The name holds a space, a plus and an equals sign,
        // which must survive the trip.
        Assert.Collection(
            await inviter.Notices(),
            notice => Assert.NotNull(notice["refreshFriends"]),
            notice => Assert.Equal(("1", "Zoë + Co=1"), (notice["inviteClaimed"], notice["friendName"])));
    }

    [Fact]
    public async Task Only_the_first_claim_of_a_new_install_is_a_referral()
    {
        // The veteran is known before the eight days pass, while the newcomer first calls after
        // them and so still counts as new.
        var (newcomer, veteran) = (NewPlayer(), await KnownPlayer());
        Time.Advance(TimeSpan.FromDays(8));

        Assert.Contains("refSuccess", await newcomer.Claim(await NewPlayer().InviteCode()));
        // The newcomer has used up its referral and the veteran is too old for one. Both still
        // gain a friend, but the reply lacks refSuccess and the inviter's notice lacks
        // inviteClaimed.
        foreach (var player in new[] { newcomer, veteran })
        {
            var inviter = NewPlayer();
            Assert.Equal(["friend"], (await player.Claim(await inviter.InviteCode())).Select(member => member.Key));
            Assert.Null(Assert.Single(await inviter.Notices())["inviteClaimed"]);
        }
    }

    [Fact]
    public async Task Unknown_own_and_repeated_codes_are_refused_and_so_is_either_side_at_the_served_limit()
    {
        var (popular, friend, late) = (NewPlayer(), NewPlayer(), NewPlayer());
        var (code, lateCode) = (await popular.InviteCode(), await late.InviteCode());
        Assert.Contains("error", await late.Claim(""));
        Assert.Contains("error", await late.Claim("' OR 1=1 --"));
        Assert.Contains("error", await late.Claim(lateCode));

        // Eight equal claims race, and exactly one may succeed and notify the inviter.
        var atOnce = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => friend.Claim(code)));
        Assert.Single(atOnce, reply => !reply.ContainsKey("error"));
        Assert.Single(await popular.Notices(), notice => notice["inviteClaimed"] is not null);

        // The second friend fills up popular's list, so the next two claims fail from either side.
        // Once the configuration allows 30, the same claim passes, which shows that the limit was
        // the only obstacle.
        await NewPlayer().Claim(code);
        Assert.Contains("error", await late.Claim(code));
        Assert.Contains("error", await popular.Claim(lateCode));

        WriteConfig(maxFriends: 30);
        Assert.Contains("friend", await late.Claim(code));
    }

    [Fact]
    public async Task A_name_must_be_plain_short_and_free()
    {
        var (owner, player) = (NewPlayer(), NewPlayer());
        await owner.SetName("Émile");
        // The whole database is compared before and after, so a refused name may leave no trace at
        // all.
        var before = Dump();
        // Besides bad characters and 17 letters, this tries the taken name in other case, with
        // spaces and with an invisible character. Skipper 1 is not refused for its digit, since
        // another test sets a name ending in 1.
        string[] refused =
        [
            "", "   ", "...", new('x', 17), "éMILE", " Émile ", "Skipper 1",
            "<b>Bo</b>", "{0}", "a\nb", "a\0", "a\u202Eb", "Émile\u200B", "Émile\u00A0",
        ];

        foreach (var name in refused)
            Assert.Equal(["error"], (await player.SetName(name)).Select(member => member.Key));

        Assert.Equal(before, Dump());
        // The order matters: an owner may set the same name again, and only after the owner's
        // change to another name is it free for the second player.
        Assert.Contains("success", await owner.SetName("Émile"));
        Assert.Contains("success", await owner.SetName("O'Neil'); --"));
        Assert.Contains("success", await player.SetName("Émile"));
    }

    private static async Task<IEnumerable<string>> FriendsOf(Player player) =>
        (await player.Call("players/friends/get", ("state", ""))).List("friends").Select(friend => friend.Text("n"));
}
