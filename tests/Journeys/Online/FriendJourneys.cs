/*
 * Plays invitations, cloud saves and renames between several players, with one GameServer and a
 * folder for each machine below a shared temporary root. Play boots a machine's game against that
 * server, and because its folder stays on disk, a later Play with the same name goes on from what
 * the earlier one saved. The games run one after another: a test disposes one driver before it
 * boots the next. NewPlayer provides the usual opening, a named player whose code and link are
 * still valid after their game has quit.
 */
using Harborline.Server;
using Harborline.Services;
using Harborline.Services.Cloud;
using Microsoft.Extensions.Time.Testing;

namespace Harborline.Journeys.Tests.Online;

/// <summary>Several machines, each a data folder, take turns at playing on one server.</summary>
public sealed class FriendJourneys : IDisposable
{
    /// <summary>
    /// Holds the server's data and each machine's folder, so deleting it once clears up after the
    /// whole test.
    /// </summary>
    private readonly string root = Directory.CreateTempSubdirectory("harborline-").FullName;
    private readonly GameServer server;
    /// <summary>
    /// Counts the boots of this test and serves as their seed: the first game gets 1, the second 2,
    /// so no two share one.
    /// </summary>
    private int starts;

    /// <summary>
    /// The server's clock begins at the driver's default start time rather than at today's date, so
    /// that both sides begin at the same moment.
    /// </summary>
    public FriendJourneys() => server = GameServer.Start(new ServerOptions
    {
        DataFolder = Path.Combine(root, "server"),
        StoreFolder = ContentPaths.Store,
        Time = new FakeTimeProvider(new DriverOptions().StartTime),
    });

    public void Dispose()
    {
        // The server goes first, because its data folder lies in the tree that is deleted next.
        server.Dispose();
        Directory.Delete(root, recursive: true);
    }

    [Fact]
    public void TwoPlayersBecomeFriendsByCodeAndTheInviterOpensTheCrateOnce()
    {
        string code = NewPlayer("ada", "Ada").Code;
        using (var bo = Play("bo", state => Voyages.StartInSeason(state, 1)))
        {
            // Taken before the friendship, as the base for the ratio below: one friend's 2% bonus
            // must turn it into 1.02 times as much.
            double profit = GameStateQuery.Instance.ProfitPerSecond;
            bo.ChooseName("Bo");
            bo.Tap("friends-add");
            // Typed in small letters, yet the code kept under "refby" must equal the one that was
            // issued.
            bo.Type(code.ToLowerInvariant());
            bo.Press(Key.Enter);
            bo.WaitFor("You are now friends with Ada!");
            bo.Tap("message-ok");

            bo.WaitFor("PopupSocialFriend > Ada");
            Assert.Equal((" 2%", code), (bo.TextOf("PopupSocial > Bonus"), bo.State.GetPlayerMetaData("refby")));
            Assert.Equal(1.02, GameStateQuery.Instance.ProfitPerSecond / profit, 5);

            bo.Tap("friends-add");
            bo.Tap("add-friend-submit");
            bo.WaitFor("already friends");
        }

        using var ada = Play("ada");
        ada.WaitFor("Bo accepted your invitation!", 10);
        ada.Tap("message-ok");
        ada.Tap(nameof(SocialButtonController));
        ada.Tap("PopupSocialFriend > Boats");
        Assert.True(ada.Sees("PopupSocialFriend > Bo"));
        Assert.True(ada.Sees($"{ada.State.Friends[0].BoatCount} total boats unlocked!"));

        int gems = ada.State.Gems;
        ada.Tap("PopupSocial > Invite");
        // One referral has earned the first crate only, so tapping the second must open nothing.
        Assert.Equal((true, false), (ada.Sees("ReferralCrate#1 > Badge"), ada.Sees("ReferralCrate#2 > Badge")));
        ada.Tap("ReferralCrate#2");
        Assert.False(PopupCrateOpen.Instance.IsVisible);
        ada.Tap("ReferralCrate#1");
        ada.WaitUntil(() => PopupCrateOpen.Instance.IsVisible);
        // The restart comes right after the crate opened. The second tap on it must then find a
        // tick instead of a popup, and the 50 gems must have been paid once.
        ada.Restart();

        ada.Tap(nameof(SocialButtonController));
        ada.Tap("PopupSocial > Invite");
        ada.Tap("ReferralCrate#1");
        Assert.True(ada.Sees("ReferralCrate#1 > Tick"));
        Assert.Equal((1, gems + 50, false), (ada.State.TotalReferralCount, ada.State.Gems, PopupCrateOpen.Instance.IsVisible));
    }

    [Fact]
    public void AReferralWhoseAnswerWasLostArrivesOnceAfterARestart()
    {
        string code = NewPlayer("ada", "Ada").Code;
        using (var bo = Play("bo", state => Voyages.StartInSeason(state, 1)))
        {
            bo.ChooseName("Bo");
            // The server still carries out the claim, but the game sees an error and notes no
            // referrer. Only the attempt after the crash can bring the news of the friendship.
            bo.Network.DropReplies("invite/claim");
            bo.Tap("friends-add");
            bo.Type(code);
            bo.Press(Key.Enter);
            bo.WaitFor("Error adding Friend");
            Assert.Null(bo.State.GetPlayerMetaData("refby"));

            bo.Relaunch(crash: true);
            bo.WaitForBoot();
            bo.WaitFor("You are now friends with Ada!", 10);
            bo.Tap("message-ok");
            // A second start, now without a crash, shows that the claim was settled and is not
            // announced again.
            bo.Restart();
            bo.Wait(5);
            Assert.Equal((code, false), (bo.State.GetPlayerMetaData("refby"), bo.Sees("You are now friends")));
        }

        using var ada = Play("ada");
        ada.WaitFor("Bo accepted your invitation!", 10);
        ada.Tap("message-ok");
        // Leaves time for a repeated notice to turn up before the count is checked.
        ada.Wait(12);
        Assert.Equal((1, false), (ada.State.TotalReferralCount, ada.Sees("accepted your Invitation")));
    }

    [Fact]
    public void ASaveFollowsTheSignInKeyToAnotherMachineWithItsFriendsAndItsCode()
    {
        string link = NewPlayer("bo", "Bo").Link;
        string playerId, code;
        using (var first = Play("first", state => Voyages.StartInSeason(state, 2)))
        {
            first.Link(link);
            first.Tap("message-ok");
            first.ChooseName("Ada");
            first.Tap("Close");
            first.State.Bait = 77;
            first.TapInSettings("NotConnected");
            first.WaitFor("connected!");
            first.Wait(1);
            (playerId, code) = (first.State.PlayerID, InviteManager.Instance.CachedInviteCode);
        }

        using var second = Play("second", Voyages.SkipTutorials);
        // The copied key file makes the second machine sign in to the same account, which is how
        // it finds the first one's cloud save.
        File.Copy(Path.Combine(root, "first", "services", KeyFileSignIn.FileName),
            Path.Combine(second.Session.Folder.Services, KeyFileSignIn.FileName));
        second.TapInSettings("NotConnected");
        second.WaitFor("connected!");
        second.TapInSettings("settings-load");
        second.Tap("cloud-save-load");
        second.WaitUntil(() => GameScene.Existing is null);
        second.WaitForBoot();

        // Empties what the loaded save brought along, so that the friend and the code checked
        // below can only have come from the server's answers.
        second.State.Friends = [];
        InviteManager.Instance.CachedInviteCode = "";
        FriendStateManager.Instance.QueryForFriendState();
        InviteManager.Instance.QueryForInviteUrl();
        second.Wait(1);
        Assert.Equal(("2", 77, code), (second.State.CurrentLocationId, second.State.Bait, InviteManager.Instance.CachedInviteCode));
        Assert.Equal("Bo", Assert.Single(second.State.Friends).Name);
        // The save moved, but the second machine does not take over the first one's player id.
        Assert.NotEqual(playerId, second.State.PlayerID);
    }

    [Fact]
    public void TheFirstNameIsFreeAndOnlyAnAcceptedRenameIsPaidFor()
    {
        NewPlayer("ada", "Ada");
        using var game = Play("bo", Voyages.SkipTutorials);
        int gems = game.State.Gems, price = GameSettingsManager.Instance.Defaults.NameResetCost;
        game.ChooseName("Bo");
        game.Tap("Close");
        game.TapInSettings("settings-profile");

        game.Type("Bosun");
        game.Tap("Reset");
        game.WaitFor("Not Enough gems");

        // Enough for two renames. The failed and the refused attempt must leave gems + 2 * price
        // untouched, and the accepted one must bring it down to gems + price.
        game.State.AddGems(2 * price, arePaid: false, "test");
        game.Network.Fail("nickname");
        game.Tap("Reset");
        game.WaitFor("That could not be saved");

        game.Network.Heal();
        // Differs from the other player's "Ada" only in its capitals and must still count as
        // taken.
        game.Type("ADA");
        game.Tap("Reset");
        game.WaitFor("taken");
        Assert.Equal(("Bo", gems + 2 * price), (game.State.PlayerName, game.State.Gems));

        // The delay keeps the first request open while Enter is pressed again, so a rename sent
        // twice would show up as a second payment.
        game.Network.Delay("nickname", TimeSpan.FromSeconds(2));
        game.Type("Bosun");
        game.Press(Key.Enter);
        game.Tap(nameof(TextField));
        game.Press(Key.Enter);
        game.WaitFor("Own Card > Bosun");
        game.Wait(2);
        Assert.Equal(gems + price, game.State.Gems);
    }

    private GameDriver Play(string machine, Action<GameState>? prepare = null) =>
        GameDriver.Boot(prepare,
            new DriverOptions { DataDirectory = Path.Combine(root, machine), ServerUrl = server.Address, Seed = ++starts });

    /// <summary>Chooses a name, shares an invite and quits.</summary>
    private (string Code, string Link) NewPlayer(string machine, string name)
    {
        // The game is disposed on return, which frees the machine's folder for a later Play.
        using var game = Play(machine, Voyages.SkipTutorials);
        game.ChooseName(name);
        string code = game.TextOf("Own Code");
        game.Tap("PopupSocial > Invite");
        game.Tap("Share");
        // The link is the last word of the shared text, so the invitation must go on ending with
        // it.
        return (code, game.Desktop.Clipboard.Split(' ')[^1]);
    }
}
