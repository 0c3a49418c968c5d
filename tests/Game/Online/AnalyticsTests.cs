/*
 * Follows analytics events from the sender to the places that receive them. GameDriver boots a
 * game and lets the tests read back what was sent, by event name and by receiver: the default one,
 * the engine or the cloud. The cloud receives events only while FirebaseManager.Ready is set, so
 * the tests set that flag before sending. The journal test needs no sender and writes straight to
 * its own folder.
 */
using System.Text.Json.Nodes;
using Harborline.Game.Tests.State;
using Harborline.Services.Analytics;

namespace Harborline.Game.Tests.Online;

public sealed class AnalyticsTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Boot();

    public void Dispose()
    {
        // Ready is static and outlives this game, so it is put back for whichever test runs next.
        FirebaseManager.Ready = false;
        game.Dispose();
    }

    [Fact]
    public void DefaultsFollowTheCallersParametersAndNeverReplaceThem()
    {
        FirebaseManager.Ready = false;

        AnalyticsManager.Instance.Send("two words", new() { ["pps"] = "mine", ["ratio"] = double.NaN });

        var sent = Assert.Single(game.Sent("two_words"));
        Assert.Equal(["pps", "ratio", "time_since_install"], sent.Take(3).Select(parameter => parameter.Key));
        // Thirteen is the caller's two parameters plus eleven defaults; the twelfth default, pps,
        // gives way to the caller's value.
        Assert.Equal(("mine", "1", 13), ((string?)sent["pps"], (string?)sent["season_number"], sent.Count));
        Assert.Equal(sent.ToJsonString(), Assert.Single(game.Sent("two_words", "engine")).ToJsonString());
        Assert.Empty(game.Sent("two_words", "cloud"));
    }

    [Fact]
    public void TheCloudGetsTheFirstTwentyFiveParametersThatHaveAValue()
    {
        FirebaseManager.Ready = true;
        var parameters = new Dictionary<string, object?> { ["nothing"] = null, ["flag"] = true };
        for (int i = 1; i < 20; i++)
            parameters["p" + i] = i;

        AnalyticsManager.Instance.Send("many", parameters);

        var sent = Assert.Single(game.Sent("many", "cloud"));
        // The null is passed over, which leaves 20 of the caller's 21 parameters. Five defaults
        // fill the rest of the 25, and pearls_earned is the fifth.
        Assert.Equal((25, "True", "pearls_earned"), (sent.Count, (string?)sent["flag"], sent.Last().Key));
        Assert.Equal(33, Assert.Single(game.Sent("many")).Count);
    }

    [Fact]
    public void AReturningPlayerIsDescribedAtBoot()
    {
        game.Restart();

        // The boot before the restart may have sent properties too, so the last set is the one
        // that describes the returning player.
        var profile = game.Sent("user_properties").Last(properties => properties.ContainsKey("player_id"));
        Assert.Equal(game.State.PlayerID, (string?)profile["player_id"]);
        Assert.Equal(game.Time.Start.ToString("yyyy-MM-dd"), (string?)profile["install_date_iso"]);
    }

    [Fact]
    public void TheJournalStaysWithinItsSizeAndKeepsTheNewestEventsWhole()
    {
        const int maxBytes = 2000;
        string folder = Path.Combine(game.Session.Folder.Root, "elsewhere");
        var logs = Directory.CreateDirectory(Path.Combine(folder, "logs"));
        using (var journal = new AnalyticsJournal(folder, game.Time, maxBytes))
        {
            // The text holds a line break on purpose: unless it is escaped, an event would spread
            // over two lines and the last line would no longer parse.
            for (int i = 1; i <= 500; i++)
                journal.Product.LogEvent("tick", new Dictionary<string, object?> { ["count"] = i, ["text"] = "two\nlines" });
        }

        // The journal has been disposed by now, so the sizes are final. The lower bound shows that
        // older events are kept too, not just the newest.
        Assert.InRange(logs.GetFiles().Sum(file => file.Length), maxBytes, 2 * maxBytes);
        string newest = File.ReadLines(Path.Combine(folder, AnalyticsJournal.RelativePath)).Last();
        Assert.Equal(500, (int?)JsonNode.Parse(newest)?["data"]?["count"]);
    }
}
