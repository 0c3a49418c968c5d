/*
 * Checks the record of a joined event: what leftover pearls turn into, what the reward crate
 * holds, and how offers affect multipliers and expire. Each test joins through EnterEvent and then
 * sets the state by hand. Offer puts one offer into both the event's balance and the player's
 * state, tied together by the key deal.
 */
using Harborline.Game.Tests.Support;

namespace Harborline.Game.Tests.Events;

public sealed class EventRecordTests : TinyHarbourTest
{
    /// <summary>
    /// Eight pearls make one: 100 gives 12.5 and 108 gives 13.5, which round to the even 12 and 14,
    /// while 9000 would give 1125 and stops at 50.
    /// </summary>
    [Theory]
    [InlineData(100, 12)]
    [InlineData(108, 14)]
    [InlineData(9000, 50)]
    public void LeftoverPearlsConvertRoundedToEvenAndCapped(int leftover, int converted)
    {
        var joined = EnterEvent();
        joined.Pearls = leftover;
        Assert.Equal(converted, joined.GetConvertedPearlCount);
    }

    [Fact]
    public void TheRewardCrateHoldsPearlsAndClearedGoalsAndSurvivesAnUnknownBoost()
    {
        var joined = EnterEvent();
        joined.Pearls = 160;
        var goals = joined.RewardSettings.Select(row => joined.FindOrCreateRewardGoalState(row.Key, joined.Key)).ToList();
        Harbour.AddCash(350);
        // Marks just the goals that progress has reached, now that the 350 cash is in. The 160
        // pearls reach the crate as 160 / 8 = 20.
        goals.ForEach(goal => goal?.HasHitTargetValue = goal.Progress >= 1);

        var crate = joined.GetEarnedRewardsLootBox();
        Assert.Equal("event-1_rewards", crate.Id);
        Assert.Equal([("Pearls", 20), ("Gems", 50), ("oilskin", 2)], crate.BoxEntries.Select(entry => (entry.TableId, entry.QuantityMax)));
        Assert.Equal("r4", joined.NextCashGoalReward?.Key);
    }

    [Fact]
    public void BoughtOffersReplaceTheAdBoostAndAddUpTheirProfitMultipliers()
    {
        var joined = EnterEvent();
        var offer = Offer(joined, """[{"t": 8, "v": "2"}, {"t": 1, "v": "5"}]""");
        Assert.Equal((3f, 1f), (joined.AdBoostMultiplier, joined.ProfitBoostMultiplier));

        (offer.PurchaseCount, offer.PurchasedTimestamp) = (2, TinyBalance.Now);
        // The 5 takes the place of the 3 and does not grow with the second purchase, while the 2
        // counts per purchase: 2 + 2 = 4. The location's multiplier is also 4, so the ad boost
        // stays out of it.
        Assert.Equal((5f, 4f), (joined.AdBoostMultiplier, joined.ProfitBoostMultiplier));
        Assert.Equal(4, Query.ActiveProfitMultiplierAtLocation(joined.Key));
    }

    [Fact]
    public void AnOfferEndsBeforeItsEventAndOnlyRunsThere()
    {
        var joined = EnterEvent();
        var offer = Offer(joined, "[]");
        (offer.OfferHasDisplayed, offer.StartedTimestamp) = (true, TinyBalance.Now);
        // The remaining time follows the event's own and ends 600 before it.
        Assert.Equal((joined.TimeRemaining - 600, true), (offer.OfferTimeRemaining, offer.IsActive));

        TravelTo("1");
        Assert.False(offer.IsActive);
    }

    private static EventOfferState Offer(EventState joined, string rewards)
    {
        var row = GameJson.Read<EventOfferSetting>($$"""{"ogi": "o", "d": 999999, "rws": {{rewards}}}""");
        Assert.NotNull(row);
        (row.Key, row.PurchaseLimit) = ("deal", 5);
        // Leaves this row as the event's sole offer; its key must equal the OfferId added below.
        EventManager.Instance.BalanceSettingFor(joined.Key)?.Offers = [row];
        joined.EventOffers.Add(new EventOfferState { OfferId = "deal" });
        return joined.EventOffers[^1];
    }
}
