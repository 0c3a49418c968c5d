/*
 * Walks through the calendar of daily rewards: one payment a day, a crate at the end of a week, a
 * boost that is stored, and no access during an event. ReturnOn places the player on a given day
 * with the last collection at time 0 and then lets a minute pass away from the game. The tests
 * collect from there and move the clock with Away and Wait.
 */
namespace Harborline.Journeys.Tests.Cards;

public sealed class DailyRewardJourneys
{
    private const string Collect = "PopupDailyRewards > Collect";
    private const int Day = 86_400;

    [Fact]
    public void A_day_pays_once_and_the_next_a_full_day_later()
    {
        using var game = ReturnOn(day: 0);
        var (pearls, gems) = (game.State.Pearls, game.State.Gems);
        game.Tap(Collect);
        Assert.Equal(pearls + 50, game.State.Pearls);

        // Stops 100 seconds short of a full day, which the popup shows as "1m". The Wait(100)
        // further down makes up the rest.
        game.Away(TimeSpan.FromSeconds(Day - 100));
        game.Tap("PopupDailyRewards > Day#1");
        game.WaitFor("You have already collected this reward!");
        game.Tap("PopupDailyRewards > Day#3");
        game.WaitFor("You can't collect this reward yet!");
        game.Tap("PopupDailyRewards > Day#2");
        game.WaitFor("You can collect this in 1m");
        Assert.False(game.Sees("DailyRewardButton > Badge"));
        Assert.Equal((pearls + 50, gems), (game.State.Pearls, game.State.Gems));

        game.Wait(100);
        Assert.True(game.Sees("DailyRewardButton > Badge"));
        game.Tap("DailyRewardButton");
        game.Tap(Collect);
        // The index names the day that is due, so it stands at 3 after days 1 and 2.
        Assert.Equal((gems + 15, 3), (game.State.Gems, game.State.GetDailyRewardIndex));
    }

    /// <summary>
    /// Day 7 ends the first week, so the page turns to Day 8. Day 28 ends the fourth, and the
    /// calendar begins again at Day 1.
    /// </summary>
    [Theory]
    [InlineData(7, "Day 8")]
    [InlineData(28, "Day 1")]
    public void A_weeks_last_day_opens_its_crate_and_turns_the_page(int day, string firstDayShown)
    {
        using var game = ReturnOn(day);
        game.Tap(Collect);
        Assert.True(PopupCrateOpen.Instance.IsTopMostVisiblePopup);

        PopupDailyRewards.Instance.ShowDailyRewards();
        Assert.Equal(firstDayShown, PopupDailyRewards.Instance.RewardsList.CurrentDisplayItems[0].DayLabel.Text);
    }

    [Fact]
    public void A_boost_is_kept_for_later()
    {
        using var game = ReturnOn(day: 5);
        game.Tap(Collect);
        game.Step();
        Assert.Equal("1", game.TextOf("Profit Pill > Badge"));
        Assert.Empty(game.State.ActiveConsumableBoosts);
    }

    [Fact]
    public void Inside_an_event_there_is_no_way_to_the_calendar()
    {
        using var game = GameDriver.Boot(state =>
        {
            LiveEvents.StartInEvent(state);
            // A reward is made due, so its absence can only come from the event, and the badge
            // must appear once the event is left.
            state.LastDailyRewardCollectTime = 0;
        });
        game.Away(TimeSpan.FromSeconds(5));
        game.Wait(1);
        Assert.False(game.Sees("DailyRewardButton") || PopupDailyRewards.Instance.IsVisible);

        game.LeaveEvent();
        game.WaitFor("DailyRewardButton > Badge");
    }

    /// <summary>Nobody is hired, so no welcome-back income gets in the way.</summary>
    private static GameDriver ReturnOn(int day)
    {
        var game = GameDriver.Boot(state =>
        {
            // Integer division rounds the week up: day 7 gives 13 / 7 = 1, day 28 gives 34 / 7 =
            // 4, and day 0 gives 0.
            Voyages.SkipTutorials(state);
            (state.LastDailyRewardCollectTime, state.DailyRewardCollectIndex, state.DailyRewardWeek) = (0, day, (day + 6) / 7);
        });
        game.Away(TimeSpan.FromMinutes(1));
        return game;
    }
}
