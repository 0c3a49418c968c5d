/*
 * Checks what the event's HUD shows and opens: the free chest, the offer icon and the goal meter,
 * along with the recorder that logs playtest rows. Every test starts inside an event without
 * automated lines, changes its state directly or through the driver, and then compares labels and
 * popups with that state.
 */
namespace Harborline.Journeys.Tests.Events;

public sealed class EventHudJourneys : IDisposable
{
    private readonly GameDriver game = GameDriver.Boot(state => LiveEvents.StartInEvent(state));

    public void Dispose() => game.Dispose();

    [Fact]
    public void Free_chests_pile_up_to_a_limit_and_opening_one_leaves_the_others()
    {
        // Chests come about three hours apart, so two days would make sixteen; the loop below
        // expects only 3, which is the limit.
        game.Event.LastFreeEventCrateCollectedStamp -= (long)TimeSpan.FromDays(2).TotalSeconds;
        game.Tap("Free Event Chest");

        foreach (var ready in (int[])[3, 2, 1])
        {
            game.Wait(1.5);
            Assert.Equal(ready, FreeEventCrateUIController.GetEventCrateCountReadyToCollect());
            game.Tap("PopupEventStore > Free Crate");
            while (PopupCrateOpen.Instance.IsVisible)
                game.Tap("PopupCrateOpen > Frame");
        }

        // A fourth tap finds no chest ready, so it shows the waiting time and leaves the opened
        // count at 3.
        game.Tap("PopupEventStore > Free Crate");
        game.WaitFor("Next free event crate ready in 2h 59m");
        Assert.Equal(3, game.Event.EventCratesOpened);
    }

    [Fact]
    public void An_offer_comes_up_with_enough_boats_and_its_time_starts_only_when_it_is_seen()
    {
        const string FirstOffer = "EventOfferHUDIcon > Offer 1";
        Assert.False(game.Sees(FirstOffer));

        game.Tap("Tips");
        Harbours.Automate(game.Event.LocationState, lines: 2);
        game.Wait(1);
        // Two lines are enough for the offer, but while the Tips popup covers the HUD it is not
        // marked as displayed, so its time has not begun.
        Assert.DoesNotContain(game.Event.EventOffers, offer => offer.OfferHasDisplayed);

        game.Tap("Close");
        game.WaitFor(FirstOffer);
        Assert.EndsWith("head-start", Assert.Single(game.Event.EventOffers, offer => offer.OfferHasDisplayed).OfferId);
    }

    [Fact]
    public void The_meter_moves_from_reward_to_reward_and_opens_the_list_at_the_next()
    {
        game.ReachEventGoals(6);
        game.Step();
        // Six cleared goals make index 6, the seventh reward, the one the meter is heading for.
        var target = game.Event.RewardSettings[6].GoalTargetDouble.Readable(1).TrimEnd();
        Assert.EndsWith($"/ {target}", game.TextOf("EventCashGoalProgressHUD"));

        game.Tap("EventCashGoalProgressHUD");
        game.Wait(2);
        var cards = PopupEventRewards.Instance.Rewards.List.CurrentDisplayItems;
        // Being tappable shows that the list has scrolled far enough to bring the next reward into
        // view.
        Assert.True(game.CanTap(cards[6]));
        Assert.Equal(6, cards.Count(card => card.GoalToggle.ActiveContentName == EventDropListItem.GoalComplete));

        game.ReachEventGoals(12);
        game.Step();
        Assert.Equal("All Goals Cleared!", game.TextOf("EventCashGoalProgressHUD"));
    }

    [Fact]
    public void A_recording_keeps_its_rows_and_its_count_over_a_restart()
    {
        EventPlaytestStatsRecorder.StartRecording(game.Event.Key);
        Record();
        game.Restart();
        // Recording does not resume after a restart, yet the next row must still join the earlier
        // one and be numbered 2.
        Assert.False(EventPlaytestStatsRecorder.IsRecording);
        game.ReachEventGoals(2);
        Record();

        var rows = EventPlaytestStatsRecorder.CurrentSnapshotData.Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(row => row.Split('\t'));
        // Column 0 is the running number and column 18 matches the goals cleared, 0 and then 2;
        // each row has 21 tab-separated columns.
        Assert.Equal([("1", "0", 21), ("2", "2", 21)], rows.Select(row => (row[0], row[18], row.Length)));
        EventPlaytestStatsRecorder.StopRecording();
        Assert.Empty(EventPlaytestStatsRecorder.CurrentSnapshotData);

        void Record() => EventPlaytestStatsRecorder.RecordSnapshot(EventPlaytestStatsRecorder.Snapshot(game.Event));
    }
}
