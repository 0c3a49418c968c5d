/*
 * Covers links from the reading of the query to the action it starts. The parser is tested by
 * itself; the other tests boot a game and hand it links, either through ProcessUrl with a named
 * source or through the driver's Link. They then look at the queue, the player's location or the
 * saved state.
 */
using Harborline.Game.Tests.State;

namespace Harborline.Game.Tests.Online;

public sealed class LinkTests
{
    /// <summary>
    /// Reading starts after the first question mark, so "a=b=c&amp;A=?" leaves an empty text and
    /// one empty pair. A part with two equals signs keeps its key but loses its value, a broken
    /// escape leaves its pair undecoded, and a repeated key empties the whole result.
    /// </summary>
    [Theory]
    [InlineData("x://y?a=1+2%20%C3%A4&b", "a=1 2 ä|b=")]
    [InlineData("a=b=c&A=?", "=")]
    [InlineData("?a=b=c&A=?", "a=|A=?")]
    [InlineData("?%61=%zz", "%61=%zz")]
    [InlineData("?a=1&b=2&a=1", "")]
    public void AQueryIsReadStrictly(string url, string expected) =>
        Assert.Equal(expected, string.Join('|', QueryStringParser.ParseUrlParams(url).Select(pair => $"{pair.Key}={pair.Value}")));

    [Fact]
    public void AWaitingLinkIsQueuedOnceAndItsFirstActionTakesTheOthersWithIt()
    {
        using var game = GameDriver.Boot(Voyages.SkipTutorials);
        // An open popup holds links back, which keeps the first one in the queue long enough to be
        // seen.
        PopupSettings.Instance.Show();

        LinkActionManager.ProcessUrl("?inviteClaimed=1", LinkSources.Notice);
        LinkActionManager.ProcessUrl("?inviteClaimed=1", LinkSources.Notice);
        // Its first action is already waiting, so the whole link is dropped and refreshFriends
        // goes with it.
        LinkActionManager.ProcessUrl("?inviteClaimed=2&refreshFriends=1", LinkSources.Notice);
        LinkActionManager.ProcessUrl("?inviteClaimed=3", "anywhere else");
        game.Wait(1);

        Assert.Equal("?inviteClaimed=1", Assert.Single(LinkActionManager.PendingLinkActions).Url);
    }

    [Fact]
    public void TheEventLinkPresentsAnOpenEventAndReturnsToAJoinedOne()
    {
        using var game = GameDriver.Boot(LiveEvents.BecomeEligible);

        game.Link("?viewevent");
        game.Tap("PopupEventBegin > Join");
        game.WaitUntil(() => EventManager.Instance.IsCurrentLocationEvent);
        game.WaitForArrival();
        TravelManager.Instance.TravelTo("3", false);
        game.WaitUntil(() => !EventManager.Instance.IsCurrentLocationEvent);
        game.WaitForArrival();
        // Popups left over from the journey could hold back the next link.
        PopupController.Instance.HideAll();

        game.Link("?viewevent");
        // No Join is tapped this time: a joined event is entered by the link alone.
        game.WaitUntil(() => EventManager.Instance.IsCurrentLocationEvent);
    }

    [Theory]
    [InlineData("", "game state json empty")]
    [InlineData("{}", "game state json failed to parse")]
    [InlineData("""{"pid":"somebody-else"}""", "game state json failed to parse")]
    public void ADocumentThatCannotBootRestoresNothing(string document, string reason)
    {
        using var game = GameDriver.Boot(Voyages.SkipTutorials);
        var before = (game.State, game.State.PlayerID);

        // The document is escaped because the query is split at ampersands and equals signs, which
        // JSON text may contain.
        LinkActionManager.ProcessUrl("?restore=1&playerId=other&restoreJSON=" + Uri.EscapeDataString(document), LinkSources.Notice);
        game.Wait(1);

        // The state is compared as well as the id, so swapping in another state for the same
        // player would also fail.
        Assert.Equal(before, (game.State, game.State.PlayerID));
        Assert.Equal(reason, (string?)Assert.Single(game.Sent("admin_restore_fail"))["reason"]);
    }
}
