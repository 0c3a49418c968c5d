/*
 * Follows calls that carry a request id through a full disk, refusals, crashes and late answers.
 * Each test drives a whole game, while a listener on its network records the path and id of the
 * calls as they leave. The list outlives a relaunch, so an id used before it can be compared with
 * one used after it. Where a reward is at stake, the player's gems show that it was paid once.
 */
using System.Text.Json;
using Harborline.Game.Tests.State;
using Harborline.Server.Operations;

namespace Harborline.Game.Tests.Core;

/// <summary>Calls that give or take something leave only under an id on disk, wait for a server that turns them away, and apply once.</summary>
public sealed class OutboxTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Boot(state => Voyages.StartInSeason(state, 1));

    /// <summary>The request id of every call sent to a path, in order.</summary>
    private readonly List<(string Path, string Id)> sent = [];

    public OutboxTests()
    {
        game.WaitForSignIn();
        // Listening starts after sign-in, so calls made before that are not in the list.
        Listen();
    }

    private OperatorDesk Desk => game.Session.Server?.Operator ?? throw new InvalidOperationException();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AGiftAskedForWhileTheDiskIsFullWaitsForASaveAndThenArrivesOnce()
    {
        int gems = game.State.Gems;
        Desk.Gift(game.State.PlayerID, [new Reward("Gems", "40")]);

        game.Tolerate("disk is full");
        // The disk is filled between the two runs, so the new one cannot save its request id and
        // must hold session/start back.
        Relaunch(meanwhile: folder => SavedGames.Tamper(folder, SavedGames.FillDisk));
        game.Wait(3);
        Assert.Empty(SentTo("session/start"));
        Assert.False(game.Sees("gift-collect"));

        SavedGames.Tamper(game.Session.Folder.Root, SavedGames.MakeRoom);
        game.WaitFor("gift-collect", GameStateSaveManager.Instance.LocalSaveInterval + 5);
        game.Tap("gift-collect");
        game.Wait(2);
        Relaunch(crash: true);
        game.Wait(3);

        Assert.False(game.Sees("gift-collect"));
        Assert.Equal(gems + 40, game.State.Gems);
        // A repeat under the same id is allowed, hence Distinct; the two relaunches account for
        // one id each.
        Assert.Equal(2, SentTo("session/start").Distinct().Count());
    }

    /// <summary>
    /// A wait named by the server is kept up to 30 seconds, so 3600 becomes 30. The row with 0
    /// sends no RetryAfter, and then 5 seconds apply.
    /// </summary>
    [Theory]
    [InlineData(20, 20)]
    [InlineData(3600, 30)]
    [InlineData(0, 5)]
    public void ACallThatTheServerTurnsAwayGoesAgainUnderItsIdOnceItMayAndIsPaidOnce(int retryAfter, double expectedWait)
    {
        int gems = game.State.Gems;
        game.CreateCoupon("AHOY", ("Gems", "50"));
        game.Network.Answer("coupon/claim", new HttpReply
        {
            Status = 429,
            Error = "HTTP 429 Too Many Requests",
            RetryAfter = retryAfter > 0 ? TimeSpan.FromSeconds(retryAfter) : null,
        });
        game.Link("harborline://open?coupon=1&code=ahoy");
        game.WaitUntil(() => SentTo("coupon/claim").Count == 1);

        // The network is healed at once, so that the wait alone holds the second call back. One
        // second before its end there must still be a single call.
        game.Network.Heal();
        game.Wait(expectedWait - 1);
        Assert.Single(SentTo("coupon/claim"));
        game.WaitFor("PopupCouponClaim > Collect", 3);
        game.Tap("PopupCouponClaim > Collect");
        PopupController.Instance.HideAll();
        Relaunch();
        game.Wait(3);

        var ids = SentTo("coupon/claim");
        Assert.Equal(2, ids.Count);
        Assert.Equal(ids[0], ids[1]);
        Assert.Equal(gems + 50, game.State.Gems);
    }

    /// <summary>An answer that waits for the player's Collect keeps its call waiting on disk, so a crash before Collect loses nothing.</summary>
    [Fact]
    public void ACouponWhoseCollectWasNotTappedBeforeACrashArrivesAfterIt()
    {
        int gems = game.State.Gems;
        game.CreateCoupon("SQUALL", ("Gems", "30"));
        game.Link("harborline://open?coupon=1&code=squall");
        game.WaitFor("PopupCouponClaim > Collect", 5);
        // Past one save interval the call must be in the stored document as unanswered, although
        // its popup is already on screen.
        game.Wait(GameStateSaveManager.Instance.LocalSaveInterval + 1);
        Assert.Contains(GameJson.Parse<GameState>(GameStateSaveManager.StoredDocument).UnansweredCalls.Keys, key => key.Contains("SQUALL", StringComparison.OrdinalIgnoreCase));

        Relaunch(crash: true);
        game.WaitFor("PopupCouponClaim > Collect", 10);
        game.Tap("PopupCouponClaim > Collect");
        game.Wait(1);
        // The second crash checks that a collected coupon is neither paid nor offered again.
        Relaunch(crash: true);
        game.Wait(3);

        Assert.Equal(gems + 30, game.State.Gems);
        Assert.False(game.Sees("PopupCouponClaim > Collect"));
    }

    [Fact]
    public void AnAnswerToACallThatHasEndedChangesNothing()
    {
        var applied = new List<string>();
        Outbox.Instance.Register(new OnceCallKind
        {
            Path = GameCalls.SessionTime,
            Purpose = "probe:",
            Apply = (subject, _) =>
            {
                applied.Add(subject);
                return true;
            },
        });
        // The five-second delay leaves time to forget one call while both are under way; the wait
        // of seven then covers both answers.
        game.Network.Delay("session/time", TimeSpan.FromSeconds(5));

        Outbox.Instance.Send("probe:given-up");
        Outbox.Instance.Send("probe:kept");
        Outbox.Instance.Forget("probe:given-up");
        game.Wait(7);

        Assert.Equal(["kept"], applied);
        Assert.False(Outbox.Instance.IsWaiting("probe:kept"));
        var stored = GameJson.Parse<GameState>(GameStateSaveManager.StoredDocument);
        Assert.DoesNotContain(stored.UnansweredCalls.Keys, key => key.StartsWith("probe:", StringComparison.Ordinal));
    }

    /// <summary>Each run of the game has a network of its own.</summary>
    private void Listen() => game.Network.Requested += call => sent.Add((call.Url, RequestIdOf(call)));

    private void Relaunch(bool crash = false, Action<string>? meanwhile = null)
    {
        game.Relaunch(crash: crash, meanwhile: meanwhile);
        // This must come before WaitForBoot, or the calls made during the boot would go
        // unrecorded.
        Listen();
        game.WaitForBoot();
    }

    /// <summary>
    /// The signed data is a JSON string inside the JSON envelope, so two parses are needed. Bodies
    /// of another type or without an id yield an empty string, and their calls stay in the list.
    /// </summary>
    private static string RequestIdOf(HttpCall call)
    {
        if (call.Body is not { Length: > 0 } || call.ContentType != "application/json")
            return "";

        using var envelope = JsonDocument.Parse(call.Body);
        if (!envelope.RootElement.TryGetProperty("data", out var signed) || signed.ValueKind != JsonValueKind.String)
            return "";

        using var data = JsonDocument.Parse(signed.GetString() ?? "{}");
        return data.RootElement.TryGetProperty(GameCalls.RequestIdField, out var id) ? id.GetString() ?? "" : "";
    }

    private List<string> SentTo(string path) => [.. sent.Where(call => call.Path.Contains(path)).Select(call => call.Id)];
}
