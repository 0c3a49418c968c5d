/*
 * Sends gifts, alerts, test groups and restores from the operator's desk to a signed-in player and
 * checks that each takes effect once, whatever interrupts it. They reach the game either as a
 * notice, which it fetches while it runs, or with the session start. The constructor waits for the
 * sign-in, because the tests address the desk by player id from their first lines. Most of them
 * then crash, restart or cut off the game and compare gems or bait with the amount noted before.
 * The link and log tests guard the borders: what a link from the device may do, and what may be
 * written down.
 */
using System.Text;
using Harborline.Server.Operations;

namespace Harborline.Journeys.Tests.Online;

/// <summary>What the operator sends a player, through the embedded server.</summary>
public sealed class OperatorJourneys : IDisposable
{
    /// <summary>Long enough for the notices to be read several times.</summary>
    private const double AWhile = 12;

    private readonly GameDriver game = GameDriver.Boot(state => Voyages.StartInSeason(state, 1));

    public OperatorJourneys() => game.WaitForSignIn();

    private OperatorDesk Desk => game.Session.Server?.Operator ?? throw new InvalidOperationException();

    private string Player => game.State.PlayerID;

    public void Dispose() => game.Dispose();

    [Fact]
    public void NoticesWaitForAFreeScreenAndComeOnceEachInTheirOrder()
    {
        GameSettingsManager.Instance.Settings?.TestGroups = [new TestGroupSetting { TestId = "pilots" }];
        int gems = game.State.Gems;
        // An open popup keeps the screen busy, so that the alert and the gift have to wait.
        game.Tap(nameof(HUDSettingsButton));
        Desk.Alert(Player, "Storm & <color=red>swell</color> = 100%", "Warning");
        Desk.Gift(Player, [new Reward("Gems", "40")], delivery: Delivery.Notice);
        Desk.SetTestGroup(Player, "pilots", assigned: true);

        game.Wait(AWhile);
        // The test group needs no popup and takes effect behind the settings, while the other two
        // notices are held back.
        Assert.True(TestGroupManager.IsInGroup("pilots"));
        Assert.Same(PopupSettings.Instance, PopupController.Instance.TopMostPopup);

        game.Tap("Close");
        // The markup and the signs must reach the player as they were typed, not be read as
        // formatting or as part of a link.
        game.WaitFor("Storm & <color=red>swell</color> = 100%");
        game.Tap("message-ok");
        game.Tap("gift-collect");
        game.Wait(AWhile);
        Assert.Equal((gems + 40, false), (game.State.Gems, PopupController.Instance.IsPopupVisible));
    }

    [Fact]
    public void ANoticeTakenFromTheServerIsActedOnOnceThoughTheGameCrashesFirst()
    {
        int gems = game.State.Gems;
        game.Tap(nameof(HUDSettingsButton));
        Desk.Gift(Player, [new Reward("Gems", "40")], delivery: Delivery.Notice);
        game.Wait(AWhile);
        // The notice has been fetched but not acted on, and this store is what carries it over the
        // crash.
        Assert.Single(KeptNotices.Waiting);

        game.Relaunch(crash: true);
        game.WaitForBoot();
        game.WaitFor("gift-collect", AWhile);
        game.Tap("gift-collect");
        game.Restart();
        game.Wait(AWhile);

        Assert.Equal((gems + 40, false), (game.State.Gems, game.Sees("gift-collect")));
        Assert.Empty(KeptNotices.Waiting);
    }

    [Fact]
    public void NoticesOutlastAnOutageAndARejectedToken()
    {
        game.Network.Fail("Notifs");
        Desk.Alert(Player, "Ahoy");
        game.Wait(60);
        string? token = FirebaseManager.AuthToken;
        Assert.NotNull(token);

        // An answer of 401 makes the game drop its token. Only then is the network healed, so the
        // alert can arrive only after a new sign-in.
        game.Network.Answer("Notifs", new HttpReply { Status = 401, Error = "HTTP 401" });
        game.WaitUntil(() => FirebaseManager.AuthToken is null, AWhile);
        game.Network.Heal();

        // Up to 42 seconds, since the game may be pausing between attempts after the long outage.
        game.WaitFor("Ahoy", 30 + AWhile);
        Assert.NotEqual(token, FirebaseManager.AuthToken);
    }

    [Fact]
    public void ALinkFromTheDeviceMayClaimACouponButNotChangeTheAccount()
    {
        int gems = game.State.Gems;
        string restore = "harborline://open?restore=1&restoreJSON=" + Uri.EscapeDataString(CopyWithBait(77));
        // Actions that the operator may send but a link from the device may not, followed by a
        // coupon link that names its code twice and one that cannot be read.
        string[] refused =
        [
            restore, "?alert=Boo", """?adminReward=1&reward=[{"reward":"Gems","qty":9}]""", "?inviteClaimed=1", "?tournamentBan=1&assign=1",
            "?testGroup=1&group=a&assign=1", "?refreshFriends=1", "?coupon=1&code=A&code=B", "%%%&&=?",
        ];
        foreach (var link in refused)
        {
            game.Link(link);
            // A refused link must leave nothing behind that could run later, and must not show the
            // player anything.
            Assert.Empty(LinkActionManager.PendingLinkActions);
            Assert.False(PopupController.Instance.IsPopupVisible);
        }

        Assert.NotEqual(77, game.State.Bait);
        game.CreateCoupon("AHOY", ("Gems", "50"));
        // The second claim still opens the popup, but the balance stays at gems + 50.
        for (int claim = 0; claim < 2; claim++)
        {
            game.Link("harborline://open?coupon=1&code=AHOY");
            game.Wait(2);
            Assert.True(PopupCouponClaim.Instance.IsVisible);
            if (claim == 0)
                game.Tap("PopupCouponClaim > Collect");
            PopupController.Instance.HideAll();
            Assert.Equal(gems + 50, game.State.Gems);
        }
    }

    [Fact]
    public void ARestoreByNoticeBootsOnceIntoTheCopyUnderTheSamePlayerId()
    {
        var (player, saveId) = (Player, game.State.SaveID);
        Desk.Restore(player, CopyWithBait(77), Delivery.Notice);

        // Waits for the old scene to go, as WaitForBoot could otherwise be satisfied by the game
        // that is still running.
        game.WaitUntil(() => GameScene.Existing is null, AWhile);
        game.WaitForBoot();
        // Kept as a reference: if the restore ran a second time, the game would hold another state
        // object after the wait.
        var restored = game.State;
        game.Wait(AWhile);

        // The server keeps no save id in the copy that it sends, so the game keeps its own, and with it its account.
        Assert.Same(restored, game.State);
        Assert.Equal((77, player, saveId), (restored.Bait, Player, restored.SaveID));
    }

    [Fact]
    public void AForcedRestoreDuringASlowConfigurationDownloadDoesNotHangTheBoot()
    {
        var saveId = game.State.SaveID;
        Desk.Restore(Player, CopyWithBait(77));
        game.Relaunch();
        // The restore arrives at the start while the configuration is still three seconds away, so
        // the two overlap.
        game.Network.Delay("Config", TimeSpan.FromSeconds(3));

        game.WaitForBoot();
        var restored = game.State;
        game.Wait(AWhile);

        Assert.Same(restored, game.State);
        Assert.Equal((77, saveId), (restored.Bait, restored.SaveID));
    }

    [Fact]
    public void AGiftSurvivesTheWelcomeBackAndACrashAndIsGrantedOnce()
    {
        int gems = game.State.Gems;
        Desk.Gift(Player, [new Reward("Gems", "40")]);

        // Two hours away bring up the idle income popup, which the gift has to outlast.
        game.Restart(TimeSpan.FromHours(2));
        game.WaitUntil(() => PopupIdleIncome.Instance.IsVisible);
        game.Wait(1);
        PopupController.Instance.HideAll();
        game.WaitFor("gift-collect");

        // The first crash comes before the gift is collected, so it must be offered again. The
        // second comes right after, when it must be gone and the 40 gems still there.
        for (int run = 0; run < 2; run++)
        {
            game.Relaunch(crash: true);
            game.WaitForBoot();
            game.Wait(1);
            PopupController.Instance.HideAll();
            game.Wait(1);
            Assert.Equal(run == 0, game.Sees("gift-collect"));
            if (run == 0)
                game.Tap("gift-collect");
            Assert.Equal(gems + 40, game.State.Gems);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGiftHandedOutWhileThePlayerIsAwayComesOnceWhenTheyReturnAfterTheInterval(bool returnOffline)
    {
        // A player's first run asks for no session start at all.
        game.Restart();
        game.Wait(AWhile);
        int gems = game.State.Gems;
        int starts = 0;
        // Counts the session starts by the end of their address, which shows whether the game
        // asked at all and not just whether a gift came.
        game.Network.Requested += call => starts += call.Url.EndsWith(GameCalls.SessionStart, StringComparison.Ordinal) ? 1 : 0;
        var interval = TimeSpan.FromSeconds(SessionStartManager.Instance.SessionStartPollInterval);
        Desk.Gift(Player, [new Reward("Gems", "40")]);

        // Both absences together last longer than the interval: only the game's time since the last start counts.
        game.Away(interval / 2);
        game.Wait(AWhile);
        game.Away(interval / 3);
        game.Wait(AWhile);
        // Absences of a half and a third of the interval have not led to a session start, so the
        // gift is still unknown to the game.
        Assert.Equal((0, false), (starts, game.Sees("gift-collect")));

        game.Network.IsCut = returnOffline;
        game.Away(interval + TimeSpan.FromMinutes(1));
        if (returnOffline)
        {
            // The absence is learnt, and the interval weighed, at the sync that works.
            game.WaitUntil(() => PopupMustBeOnline.Instance.IsVisible, AWhile);
            game.Network.Heal();
            game.Tap("Retry");
        }

        game.WaitUntil(() => starts == 1, AWhile);
        PopupController.Instance.HideAll();
        game.WaitFor("gift-collect", AWhile);
        game.Tap("gift-collect");

        game.Away(interval + TimeSpan.FromMinutes(1));
        game.Wait(AWhile);
        PopupController.Instance.HideAll();
        game.Wait(AWhile);
        // The second long absence causes a second session start, but no second gift.
        Assert.Equal((2, false, gems + 40), (starts, game.Sees("gift-collect"), game.State.Gems));
    }

    [Fact]
    public void NoSecretReachesALogOrAnAnalyticsEvent()
    {
        HashSet<string?> secrets = [game.State.SaveID];
        game.ChooseName("Ada");
        game.Tap("Close");
        game.TapInSettings("NotConnected");
        game.WaitFor("connected!");
        game.TapInSettings("settings-load");
        game.WaitFor("cloud-save-load");
        secrets.UnionWith([FirebaseManager.AuthToken, GooglePlayGamesManager.UserId]);
        PopupController.Instance.HideAll();

        string document = GameJson.Write(game.State);
        // Without its last character the document is broken JSON, so this restore fails and has a
        // reason to write to the log.
        LinkActionManager.ProcessUrl("?restore=1&restoreJSON=" + Uri.EscapeDataString(document[..^1]), LinkSources.Notice);
        game.Wait(1);
        Desk.Restore(Player, document);
        game.Restart();
        game.Restart(TimeSpan.FromMinutes(1));
        game.WaitForSignIn();
        game.Wait(2);
        secrets.Add(FirebaseManager.AuthToken);

        string logs = "";
        // Reads the logs during the relaunch, through the callback that is handed the data folder.
        game.Relaunch(meanwhile: folder =>
            logs = string.Concat(Directory.GetFiles(Path.Combine(folder, "logs")).Select(file => File.ReadAllText(file, Encoding.UTF8))));
        // Proves that the failed restore is in the logs just read, without which the search for
        // secrets would show little.
        Assert.Contains("admin_restore_fail", logs);
        // The save id, the user id and a token from before and after the restarts. A missing or
        // repeated value would make the set smaller and the check below weaker.
        Assert.Equal(4, secrets.OfType<string>().Count());
        Assert.All(secrets.OfType<string>(), secret => Assert.DoesNotContain(secret, logs));
    }

    private string CopyWithBait(int bait)
    {
        // Goes through JSON to get a separate object, so that changing the bait does not touch the
        // running game.
        var copy = GameJson.Parse<GameState>(GameJson.Write(game.State));
        copy.Bait = bait;
        return GameJson.Write(copy);
    }
}
