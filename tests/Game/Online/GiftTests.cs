/*
 * Shows gifts written as JSON lists in the reward popup, collects them and compares the player's
 * holdings before and after. The first test calls the popup directly; the second taps its button,
 * because there the order in which gifts reappear matters.
 */
using Harborline.Game.Tests.State;

namespace Harborline.Game.Tests.Online;

public sealed class GiftTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Boot(Voyages.SkipTutorials);

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryReadableLineIsGrantedAndTheRestAreSkipped()
    {
        var (gems, cash) = (game.State.Gems, game.State.CurrentLocationState.Cash);
        // Only eight of these eleven lines get a row in the popup; a line with no quantity, an
        // infinite one or a card with no table can't be granted.
        PopupAdminReward.Instance.ShowForReward("""
            [{"reward": "Gems", "qty": 2.5}, {"reward": "Gems"}, {"reward": "Gems", "qty": "3.5"}, {"reward": "Cash", "qty": "Infinity"},
             {"reward": "Cash", "qty": 2.5}, {"reward": "Card", "qty": 1}, {"reward": "Card", "qty": 1, "val": "2:no-such-table"},
             {"reward": "Card", "qty": 3, "val": "3:cards-common"}, {"reward": "Crate2", "qty": 2},
             {"reward": "boost-income4h", "qty": 3}, {"reward": "Boost-income12h", "qty": 1}]
            """, "Enjoy");
        Assert.Equal(8, PopupAdminReward.Instance.RewardListItemRoot.ChildCount);

        PopupAdminReward.Instance.RewardCollected();
        // The second call must add nothing, as the sums below allow for one collection only.
        PopupAdminReward.Instance.RewardCollected();

        // Gems are rounded to whole numbers with halves going to the even one, so 2.5 gives 2 and
        // 3.5 gives 4. Cash keeps its fraction.
        Assert.Equal((gems + 2 + 4, cash + 2.5), (game.State.Gems, game.State.CurrentLocationState.Cash));
        Assert.Equal([2, 3, 0],
            ((string[])["chest-Crate2", "boost-income4h", "boost-income12h"]).Select(InventoryManager.Instance.CountItem));
        Assert.Equal(3, (int?)Assert.Single(game.Sent("admin_reward_collected"))["cards_awarded"]);
    }

    [Fact]
    public void AGiftThatAnotherReplacedComesBackAndAnUnreadableOneNeverShows()
    {
        int bait = game.State.Bait;
        // The gift of 10 replaces the gift of 1 before anything is collected. The last four lists
        // hold no readable gift, and each is reported as a failure.
        foreach (var list in (string[])["""[{"reward":"Bait","qty":1}]""", """[{"reward":"Bait","qty":10}]""", "", "[]", "[1]", "{"])
            PopupAdminReward.Instance.ShowForReward(list, "Enjoy");

        game.Tap("gift-collect");
        // The first tap takes the gift on show and brings back the replaced one, so a second tap
        // is needed to reach 1 + 10 = 11 bait.
        game.Tap("gift-collect");
        game.Wait(1);

        Assert.Equal((bait + 11, false, 4), (game.State.Bait, PopupAdminReward.Instance.IsVisible, game.Sent("admin_reward_fail").Count));
    }
}
