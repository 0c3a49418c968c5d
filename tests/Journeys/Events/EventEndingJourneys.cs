/*
 * Plays out how an event ends: with rewards, with none, during an absence, while the player is at
 * home, or after its configuration has vanished. Each test boots its own game, already inside an
 * event with two automated lines and with home cards in the inventory, and most then skip or sleep
 * past the end. Control usually passes through PopupEventEnd, whose Claim button pays out and may
 * open chests that have to be tapped away before anything else can be checked. The helpers read
 * the reward cards on that popup, the player's currencies and the traces an event leaves in the
 * save.
 */
namespace Harborline.Journeys.Tests.Events;

public sealed class EventEndingJourneys : IDisposable
{
    private readonly GameDriver game = GameDriver.Boot(state =>
    {
        // The home cards are dealt before the event starts, so the 9 captain cards and 4 boat
        // cards are known amounts that the tests later find untouched or added to.
        LiveEvents.BecomeEligible(state);
        state.Deal("CaptainC-1", level: 2, cards: 9);
        InventoryManager.Instance.AddItem("BoatC-1", 4);
        LiveEvents.StartInEvent(state, lines: 2);
        LiveEvents.PutOffOfferPrompt(state);
    });

    private static EventManager Events => EventManager.Instance;
    private static InventoryManager Inventory => InventoryManager.Instance;
    private static PopupEventEnd End => PopupEventEnd.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_end_pays_exactly_the_goals_reached_and_the_leftover_pearls_and_the_next_event_starts_afresh()
    {
        var played = game.Event;
        var eventCards = Events.BalanceSettingFor(played.Key)?.Captains?.Select(captain => captain.Key).ToList() ?? [];
        // Three cards of each event captain are handed out so that the zero counts after the claim
        // prove a removal and not merely that none were ever held.
        eventCards.ForEach(key => Inventory.AddItem(key, 3));
        game.Tap("Tips");
        game.ReachEventGoals(4);
        game.Wait(1);
        // Four goals are cleared, yet no toast is up while the popup opened by Tips is still
        // there; the message comes only once it is closed.
        Assert.Equal((4, 0), (played.AllClearedGoals.Count, ToastManager.Instance.ActiveToastObjects.Count));
        game.Tap("Close");
        game.WaitFor("Event goal cleared! Paid when the event ends.");
        Assert.Equal(4, played.RewardGoalState.Count(goal => goal.HasAlertedWhenFinished));

        played.Pearls = 100;
        // Without a tournament state the payout consists of the goal rewards and the converted
        // pearls alone, which keeps the sums below exact.
        game.State.CurrentTournamentState = null;
        game.SkipToEventEnd();
        game.WaitForArrival();
        game.CloseAllBut(End);
        Assert.Equal(["40 Pearls", "10 Common Cards", "6 Bait", "15 Gems"], ShownRewards());
        Assert.Equal("Converted: 25", End.ConvertedPearlsCount.Text);

        var before = Holdings();
        game.Tap("PopupEventEnd > Claim");
        // Claim has already paid, so this second collection must add nothing; a double payment
        // would show in the totals that follow.
        Events.CollectRewardsForEvent(played);
        while (PopupCrateOpen.Instance.IsVisible)
            game.Tap("PopupCrateOpen > Frame");

        // The 65 pearls are the 40 from goals plus the 25 converted from the 100 left over.
        Assert.Equal((before.Pearls + 65, before.Bait + 6, before.Gems + 15), Holdings());
        // Keys containing "C-" cover the 9 captain cards, the 4 boat cards and the 10 common cards
        // just won, wherever those ten landed.
        Assert.Equal(9 + 4 + 10, Inventory.InventoryState.Where(item => item.Key.Contains("C-")).Sum(item => item.Value));
        Assert.All(eventCards, key => Assert.Equal(0, Inventory.CountItem(key)));
        AssertForgotten(played.Key);

        PopupController.Instance.HideAll();
        game.JoinEvent();
        Assert.NotEqual(played.Key, game.Event.Key);
        Assert.Equal((0, 0), (game.State.Pearls, game.Event.AllClearedGoals.Count));
    }

    [Fact]
    public void After_an_event_the_next_one_s_popup_leads_to_the_trophy_room_where_it_is_listed()
    {
        // A player who came before the event began, so that it counts among theirs.
        var played = game.Event;
        game.State.InstallTimestamp = played.EventSetting?.StartTimestamp ?? 0;
        game.ReachEventGoals(2);
        game.SkipToEventEnd();
        game.WaitForArrival();
        game.CloseAllBut(End);
        game.Tap("PopupEventEnd > Claim");
        while (PopupCrateOpen.Instance.IsVisible)
            game.Tap("PopupCrateOpen > Frame");
        PopupController.Instance.HideAll();

        game.Tap(LiveEvents.EnterButton);
        game.Tap("PopupEventBegin > Trophies");
        game.WaitUntil(() => PopupEventTrophyRoom.Instance.IsVisible);

        // No reward pays a cup, so a finished event is among those that brought none.
        var room = PopupEventTrophyRoom.Instance;
        Assert.True(game.Sees("PopupEventTrophyRoom > trophy-room-empty"));
        // The finished event is listed as missed even while the earned half of the room shows its
        // empty notice.
        var missed = Assert.Single(room.MissedEventsRoot.CurrentDisplayItems);
        Assert.Equal((played.EventSetting?.Name, "No Trophy Earned"), (missed.TrophyTitle.Text, missed.TrophyDescription.Text));
        game.Tap("Close");
        Assert.True(PopupEventBegin.Instance.IsVisible);
    }

    [Fact]
    public void The_trophy_room_lists_each_past_run_once_under_its_own_dates_though_its_theme_comes_round_again()
    {
        game.State.InstallTimestamp -= (long)TimeSpan.FromDays(45).TotalSeconds;
        var past = Events.LifetimeEvents.FindAll(ev => ev.HasEventEnded);
        // With more runs than distinct names, at least one name occurs twice, so a list keyed by
        // name would lose a run. It also guarantees two entries, which past[1] relies on.
        Assert.True(past.Count > past.Select(ev => ev.Name).Distinct().Count(), "The fixture needs a theme that came round again.");
        var won = past[1];
        game.State.FindOrCreateEventCompletedState(won.Key, EventTrophyType.Trophy2);

        PopupController.Instance.HideAll();
        PopupEventTrophyRoom.Instance.ShowTrophyRoom();
        var room = PopupEventTrophyRoom.Instance;
        // An earned row carries the event's name in its description, while a missed row carries it
        // in its title, hence the different labels read here.
        var earned = room.TrophyListController.CurrentDisplayItems.Select(row => (row.TrophyDescription.Text, row.TrophyDates.Text));
        var missed = room.MissedEventsRoot.CurrentDisplayItems.Select(row => (row.TrophyTitle.Text, row.TrophyDates.Text));

        // Builds the text expected for a run, whose last day is six days after its first: a start
        // on the 4th reads as the 4th to the 10th.
        static (string, string) Run(EventSetting ev)
        {
            var start = DateTimeOffset.FromUnixTimeSeconds(ev.StartTimestamp);
            return (ev.Name, $"{start:dd/MM/yyyy} to {start.AddDays(6):dd/MM/yyyy}");
        }

        Assert.Equal([Run(won)], earned);
        Assert.Equal(past.Where(ev => ev != won).Select(Run), missed);
        // Name and dates together must be unique, so a run listed twice or in both lists would
        // make this count fall short.
        Assert.Equal(past.Count, earned.Concat(missed).Distinct().Count());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_the_crew_earned_during_an_absence_over_the_end_still_counts(bool wasQuit)
    {
        // Eight days carry the player past the end either way. No goal is reached by hand here, so
        // the 40 pearls can only come from what the automated lines earned meanwhile.
        if (wasQuit)
            game.Restart(TimeSpan.FromDays(8));
        else
            game.Away(TimeSpan.FromDays(8));

        game.WaitUntil(() => !Events.IsCurrentLocationEvent);
        game.CloseAllBut(End);
        Assert.Contains("40 Pearls", ShownRewards());
    }

    [Fact]
    public void An_event_that_ends_while_the_player_is_at_home_keeps_its_rewards_for_a_tap_on_the_button()
    {
        game.ReachEventGoals(1);
        game.LeaveEvent();
        game.Restart(TimeSpan.FromDays(30));
        game.Wait(2);
        // The ended event must not bring up the next one's notice by itself; its rewards wait
        // behind the button tapped below.
        Assert.False(PopupEventBegin.Instance.IsVisible);
        PopupController.Instance.HideAll();

        Assert.Equal("Ended", game.Find("EventActiveHUD").Require<EventActiveHUD>().TimerLabel.Text);
        game.Tap(LiveEvents.EnterButton);
        game.CloseAllBut(End);
        Assert.Contains("40 Pearls", ShownRewards());
    }

    [Fact]
    public void An_event_that_earned_nothing_says_so_and_is_forgotten()
    {
        var key = game.Event.Key;
        // No goal is reached and the tournament state is removed, which leaves nothing to pay.
        game.State.CurrentTournamentState = null;
        game.SkipToEventEnd();
        game.WaitFor("You did not earn any rewards for this event.");
        game.Wait(2);

        Assert.Equal("3", game.State.CurrentLocationId);
        AssertForgotten(key);
    }

    [Fact]
    public void A_player_left_in_an_event_that_is_no_longer_configured_wakes_up_at_home_with_all_their_cards()
    {
        var (key, save) = (game.Event.Key, GameJson.Write(game.State));
        game.Session.Quit();
        // The key is replaced throughout the saved text, so the location and the event's records
        // all point to an event that no configuration knows. The edit follows Quit because a save
        // written later would overwrite it.
        Host.Preferences.SetString(GameStateSaveManager.GameDataPrefsKey, save.Replace(key, "event-withdrawn"));
        Host.Preferences.Flush();
        game.Relaunch(crash: true);
        game.WaitForBoot();
        game.Wait(1);

        Assert.Equal(("3", 9, 4), (game.State.CurrentLocationId, Inventory.CountItem("CaptainC-1"), Inventory.CountItem("BoatC-1")));
        AssertForgotten("event-withdrawn");
    }

    /// <summary>
    /// Leaves out leaderboard rewards. A card without a RewardSetting is left out too, since null
    /// does not equal false.
    /// </summary>
    private static List<string> ShownRewards() =>
        [.. End.Node.GetAllBelow<EventDropListItem>().Where(card => card.RewardSetting?.LeaderboardReward == false)
            .Select(card => card.ItemValueLabel.Text)];

    private (int Pearls, int Bait, int Gems) Holdings() => (game.State.Pearls, game.State.Bait, game.State.Gems);

    /// <summary>
    /// An event leaves records in two dictionaries, its own state and its location's, and both have
    /// to lose the key.
    /// </summary>
    private void AssertForgotten(string key)
    {
        Assert.DoesNotContain(key, game.State.AllEventState.Keys);
        Assert.DoesNotContain(key, game.State.AllSeasonLocationStates.Keys);
    }
}
