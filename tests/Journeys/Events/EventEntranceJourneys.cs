/*
 * Follows the player into an event and back out: the notice, the enter button, the journey, the
 * welcome tutorial and the separation of event and home progress. Each test boots its own game,
 * because the starting time, the event's theme and the tutorial flags differ from case to case.
 * The usual path runs from LiveEvents.EnterButton to PopupEventBegin, through JoinEvent and
 * PassEventTutorial, and home again with LeaveEvent or the event's end. Art bundles can be
 * withheld to make a trip fail, and WelcomeUntil stops the welcome at a chosen step.
 */
using System.Text.RegularExpressions;

namespace Harborline.Journeys.Tests.Events;

public sealed class EventEntranceJourneys
{
    private static EventManager Events => EventManager.Instance;
    private static PopupEventBegin Notice => PopupEventBegin.Instance;

    [Fact]
    public void Years_from_now_a_player_is_told_of_an_event_once_and_joins_it_with_nothing_but_a_free_chest()
    {
        // The year 2039 lies beyond January 2038, where Unix seconds no longer fit a signed 32-bit
        // integer, so a timestamp narrowed to an int would break this test.
        var options = new DriverOptions { StartTime = new DateTimeOffset(2039, 6, 1, 12, 0, 0, TimeSpan.Zero) }.InWeekOf("candy");
        using var game = GameDriver.Boot(UntoldAndEligible, options);
        game.State.Pearls = 77;
        game.WaitUntil(() => Notice.IsVisible);
        game.Restart();
        // An absence can only be tested by waiting, so two seconds without the notice after a
        // restart count as not being told again.
        Assert.False(game.TryWaitUntil(() => Notice.IsVisible, seconds: 2));

        game.JoinEvent();
        game.PassEventTutorial();

        Assert.Equal("Gumballs", CurrencyLookup.LocationSkin.PearlPlural);
        Assert.NotEqual(Theme.Navy, game.Find("SeasonHUD").Require<Box>().Color);
        // The 77 pearls belong to home, so the event must start its own count at 0.
        Assert.Equal((0, "1"), (game.State.Pearls, game.Event.AssignedRewardTier));
        Assert.Equal(3, SeasonGoalManager.Instance.AllGoalSlots.Count(slot => slot.IsAssigned));
        Assert.Equal(12, game.Find("GoalProgressDotList").ChildCount);
        Assert.Equal(1, FreeEventCrateUIController.GetEventCrateCountReadyToCollect());

        // The relaunch comes as a crash straight after joining, so the join must already have been
        // saved by then.
        game.Relaunch(crash: true);
        game.WaitForBoot();
        Assert.True(game.Event.HasJoinedEvent);
    }

    [Fact]
    public void An_event_can_be_played_by_hand_from_nothing_to_its_first_captain_and_its_first_reward()
    {
        using var game = GameDriver.Boot(LiveEvents.BecomeEligible);
        game.Tap(LiveEvents.EnterButton);
        game.WaitFor("PopupEventBegin > Join");

        // The moment at which a trip is most likely to strand the truck.
        var truck = ShippingController.Instance.Truck;
        // Less than 0.1 seconds into Returning, nearly all of the truck's way back still lies
        // ahead when the player leaves.
        game.WaitUntil(() => truck.GetState() is TruckState.Returning && truck.TimeInCurrentState < 0.1, seconds: 60);
        game.JoinEvent();

        // Both conditions must hold within 20 minutes of play: a cleared goal for the first reward
        // and an automated generator for the first captain.
        new Newcomer(game).PlayUntil(
            () => game.Event.AllClearedGoals.Count > 0 && game.Event.LocationState.HasAutomatedGenerator, minutes: 20);

        Assert.True(game.Event.HasCompletedEventTutorial);
    }

    [Fact]
    public void The_begin_popup_flies_the_event_s_banner_and_its_harbour_s_signpost_leads_straight_back_to_where_the_player_came_from()
    {
        using var game = GameDriver.Boot(state =>
        {
            Voyages.StartInSeason(state, 4);
            // The player has reached season 4 but stands in harbour 3, so a signpost that led to
            // the newest harbour and not to the last one visited would be caught.
            state.CurrentLocationId = SeasonId.Of(3);
            GameEvents.Trigger_LocationChanged();
            LiveEvents.SkipNotice(state);
        });
        game.Tap(LiveEvents.EnterButton);
        game.WaitFor("PopupEventBegin > Join");
        Assert.Equal(Notice.Preview.Skin?.SceneBanner, Notice.SceneBanner.Sprite);
        // The comparison above would also pass if both sides were null, so the banner is checked
        // to exist.
        Assert.NotNull(Notice.SceneBanner.Sprite);

        game.JoinEvent();
        game.PassEventTutorial();
        Assert.Equal("Mangrove Bend", game.TextOf("Way Home"));
        game.Tap("Way Home");
        game.WaitForArrival();

        // The signpost takes the player home without the question that PopupLeaveEvent asks after
        // the exit button.
        Assert.Equal((SeasonId.Of(3), false), (game.State.CurrentLocationId, PopupLeaveEvent.Instance.IsVisible));
        Assert.True(game.Event.HasJoinedEvent);
        Assert.False(game.Sees("Way Home"));
    }

    /// <summary>
    /// The cases stand on either side of 3600 seconds: 3500 is 58 minutes 20 seconds before Monday
    /// midnight UTC, when the event ends, and 3700 is 61 minutes 40 seconds before it.
    /// </summary>
    [Theory]
    [InlineData(3500, false)]
    [InlineData(3700, true)]
    public void An_event_in_its_last_hour_is_not_announced(int secondsLeft, bool isAnnounced)
    {
        var monday = new DateTimeOffset(2027, 1, 11, 0, 0, 0, TimeSpan.Zero);
        using var game = GameDriver.Boot(UntoldAndEligible, new DriverOptions { StartTime = monday.AddSeconds(-secondsLeft) });

        Assert.Equal(isAnnounced, game.TryWaitUntil(() => Notice.IsVisible, seconds: 2));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void Before_season_3_the_button_at_most_teases(int season, bool isShown)
    {
        using var game = GameDriver.Boot(state => Voyages.StartInSeason(state, season));
        // In season 1 the button is missing altogether; in season 2 it is there, but a tap only
        // names the harbour to reach and opens no notice.
        Assert.Equal(isShown, game.Sees(LiveEvents.EnterButton));
        if (!isShown)
            return;

        game.Tap(LiveEvents.EnterButton);
        game.WaitFor("Reach Harbour 3");
        Assert.False(Notice.IsVisible);
    }

    [Fact]
    public void Each_side_keeps_its_own_while_the_player_is_on_the_other_and_goes_on_earning()
    {
        using var game = GameDriver.Boot(LiveEvents.BecomeEligible);
        game.State.Pearls = 77;
        game.State.Deal("CaptainC-1", level: 2, cards: 9);
        // Holding on to the home state lets the test watch its cash while the player is in the
        // event.
        var home = game.State.CurrentLocationState;
        var goals = GoalIds();

        game.JoinEvent();
        game.PassEventTutorial();
        game.State.Pearls = 5;
        game.ReachEventGoals(1);
        // Thirty seconds in the event give the home harbour time to pile up uncollected cash.
        game.Wait(30);
        var (cash, waiting, eventGoals) = (home.Cash, home.UncollectedCash, GoalIds());
        game.LeaveEvent();

        // The waiting cash must have been added on the return. The test asks for at least the sum,
        // since home may have gone on earning; waiting > 1 ensures there was something to collect.
        Assert.True(waiting > 1 && home.Cash >= cash + waiting);
        // The home pearls are back at 77 although the event's stood at 5, and the captain cards
        // are still there.
        Assert.Equal((77, 9, "3"), (game.State.Pearls, InventoryManager.Instance.CountItem("CaptainC-1"), game.State.CurrentLocationId));
        Assert.Equal(goals, GoalIds());
        Assert.Equal(Theme.Navy, game.Find("SeasonHUD").Require<Box>().Color);

        game.Restart();
        game.Wait(1);
        PopupController.Instance.HideAll();
        // An event already joined is entered directly by this button, with no Join to tap.
        game.Tap(LiveEvents.EnterButton);
        game.WaitForArrival();
        // The 5 pearls and the one cleared goal have outlasted both the trip home and a restart.
        Assert.Equal((5, 1), (game.State.Pearls, game.Event.AllClearedGoals.Count));
        Assert.Equal(eventGoals, GoalIds());
        Assert.False(game.Sees(TutorialKit.ContinueName));
    }

    [Fact]
    public void A_trip_whose_art_fails_can_be_given_up_or_tried_again()
    {
        using var game = GameDriver.Boot(state => LiveEvents.StartInEvent(state));
        // Withholds the home harbour's art, so the trip home is the one that fails. The returned
        // delegate makes the bundle available again.
        var mend = WithholdingStore.Withhold(LocationSkinManager.BundlePrefix + "mangrove");
        game.Tap(LiveEvents.ExitButton);
        game.Tap("PopupLeaveEvent > Leave");
        game.WaitFor("event-retry");
        game.Tap("Close");
        game.WaitForArrival();
        // Giving up the trip leaves the player in the event, with the event's own skin in place.
        Assert.Equal(game.Event.EventSetting?.LocationSkinId, LocationSkinManager.Instance.CurrentLocationSkin?.LocationId);

        // The trip that was given up must not stand in the way of the one home.
        game.SkipToEventEnd();
        game.WaitFor("event-retry");
        // The art has to be restored before the retry is tapped, or the second attempt would fail
        // like the first.
        mend();
        game.Tap("event-retry");
        game.WaitForArrival();
        Assert.False(Events.IsCurrentLocationEvent);
    }

    [Fact]
    public void An_event_whose_art_failed_to_arrive_is_loaded_again_from_its_error_and_can_be_joined()
    {
        using var game = GameDriver.Boot(LiveEvents.BecomeEligible, new DriverOptions().InWeekOf("pirate"));
        // The bundle is withheld before the popup opens, because opening it is what asks for the
        // art.
        var mend = WithholdingStore.Withhold(LocationSkinManager.BundlePrefix + "pirate");
        game.Tap(LiveEvents.EnterButton);
        game.WaitFor("PopupEventBegin > Retry");
        // Until the art is there, Retry stands in place of Join.
        Assert.False(game.Sees("PopupEventBegin > Join"));

        mend();
        game.Tap("PopupEventBegin > Retry");
        game.Tap("PopupEventBegin > Join");
        game.WaitForArrival();
        Assert.True(Events.IsCurrentLocationEvent);
    }

    [Fact]
    public void The_tutorials_point_out_the_button_once_and_welcome_the_player_to_every_event()
    {
        using var game = GameDriver.Boot(state =>
        {
            LiveEvents.BecomeEligible(state);
            // Set after BecomeEligible so that this value is the one that stands when the game
            // looks for the lesson.
            state.HasSeenEventIntroTutorial = false;
        }, new DriverOptions().InWeekOf("egypt"));
        game.WaitUntil(() => Hints.Key == "tutorial-event-intro1");
        // Follow is called until it reports that no hint is left, with a short pause for the next
        // one to appear.
        while (Hints.Follow(game))
            game.Wait(0.3);
        Assert.True(game.State.HasSeenEventIntroTutorial);

        game.JoinEvent();
        game.Tap(TutorialKit.ContinueName);
        Assert.True(Hints.Speech?.IsLerpingText, "A tap must not hurry the text.");
        game.PassEventTutorial();
        Assert.True(game.Event.HasCompletedEventTutorial);

        game.SkipToEventEnd();
        game.WaitUntil(() => Events.ActivePlayerEvent is null);
        game.WaitForArrival();
        PopupController.Instance.HideAll();
        // This joins the following event, whose welcome has to start from the beginning although
        // the previous one was completed.
        game.JoinEvent();
        game.WaitFor("TutorialEvent > tutorial-continue");
        game.Tap(TutorialKit.ContinueName);
        game.WaitFor("Here every sale pays in Doubloons, and they buy your boats and upgrades.");

        // Taken home in the middle of it, the player is not left waiting for its end.
        game.SkipToEventEnd();
        game.WaitUntil(() => Events.ActivePlayerEvent is null);
        // The event ended in mid-speech, and a step left active would keep waiting for a tap that
        // can no longer come.
        Assert.False(BaseTutorialManager.IsAnyStepActive);
    }

    [Fact]
    public void A_player_who_joins_from_the_event_s_own_notice_is_not_shown_the_way_there_afterwards()
    {
        // The lesson waits for the costumes' one, which this player has still to meet.
        using var game = GameDriver.Boot(state =>
        {
            UntoldAndEligible(state);
            (state.HasSeenEventIntroTutorial, state.HasCompletedCostumeTutorial) = (false, false);
        });
        game.WaitUntil(() => Notice.IsVisible);
        Assert.False(TutorialEventIntro.Instance.IsShowing);
        game.JoinEvent();
        game.PassEventTutorial();
        game.LeaveEvent();

        // Meeting the costume lesson removes what held the event lesson back, so from here only
        // HasSeenEventIntroTutorial can keep it from showing.
        game.State.HasCompletedCostumeTutorial = true;
        PopupController.Instance.HideAll();
        Assert.False(game.TryWaitUntil(() => TutorialEventIntro.Instance.IsShowing, seconds: 5));
        Assert.True(game.State.HasSeenEventIntroTutorial);
    }

    [Fact]
    public void The_welcome_rings_the_bar_that_the_coins_fill_when_it_speaks_of_the_meter()
    {
        using var game = GameDriver.Boot(LiveEvents.BecomeEligible);
        game.JoinEvent();
        WelcomeUntil(game, nameof(TutorialEventStep6));

        game.WaitFor("TutorialEvent > Tutorial Spot");
        var ring = ScreenSpace.BoxOf(game.Find("TutorialEvent > Tutorial Spot"));
        Assert.True(ring.Contains(ScreenSpace.BoxOf(game.Find("EventCashGoalProgressHUD"))));
        // A ring around the whole HUD would pass the check above too; leaving out the centre of
        // the goal dots shows that it encloses the meter alone.
        Assert.False(ring.Contains(ScreenSpace.BoxOf(game.Find("GoalProgressDotList")).Center));
    }

    [Fact]
    public void The_welcome_s_word_on_leftover_pearls_is_what_the_end_pays_even_to_a_player_who_cleared_no_goal()
    {
        using var game = GameDriver.Boot(LiveEvents.BecomeEligible);
        game.JoinEvent();
        WelcomeUntil(game, nameof(TutorialEventStep5));

        string lesson = Hints.Speech?.StringLerper.FullText ?? "";
        // The percentage and the limit are read from the sentence the player sees, so the spoken
        // words and the conversion cannot drift apart unnoticed.
        var terms = Regex.Match(lesson, @"Pearls: (\d+)% of them, (\d+) at most");
        Assert.True(terms.Success, lesson);
        var (percent, most) = (int.Parse(terms.Groups[1].Value), int.Parse(terms.Groups[2].Value));
        var played = game.Event;
        // The three amounts try rounding down, a plain case and the limit. At 25 percent, 8 gives
        // 2 and 100 gives 25, while 10,000,000 would give 2,500,000 unless the limit is lower. The
        // product still fits an int.
        Assert.All([8, 100, 10_000_000], leftover =>
        {
            played.Pearls = leftover;
            Assert.Equal(Math.Min(leftover * percent / 100, most), played.GetConvertedPearlCount);
        });

        // The rest of the welcome is tapped through until it hands over to the rewards popup, so
        // that no step is still active when the event ends.
        while (!PopupEventRewards.Instance.IsVisible)
        {
            game.WaitFor("TutorialEvent > tutorial-continue");
            game.Tap(TutorialKit.ContinueName);
        }

        PopupController.Instance.HideAll();
        (played.Pearls, game.State.CurrentTournamentState) = (100, null);
        game.SkipToEventEnd();
        game.WaitForArrival();
        game.CloseAllBut(PopupEventEnd.Instance);
        // Read after the arrival home and before the claim, so the difference is what the claim
        // pays into the home pearls.
        var before = game.State.Pearls;
        game.Tap("PopupEventEnd > Claim");
        while (PopupCrateOpen.Instance.IsVisible)
            game.Tap("PopupCrateOpen > Frame");
        // No goal was cleared, so the converted share is the only source of pearls; the 100 left
        // over must bring exactly the promised percentage.
        Assert.Equal(before + 100 * percent / 100, game.State.Pearls);
    }

    [Fact]
    public void The_join_button_of_an_event_still_to_come_is_grey_says_so_and_joins_nothing_until_the_event_opens()
    {
        var monday = new DateTimeOffset(2027, 1, 11, 0, 0, 0, TimeSpan.Zero);
        using var game = GameDriver.Boot(LiveEvents.BecomeEligible, new DriverOptions { StartTime = monday.AddMinutes(-15) });
        var coming = Events.NextAvailableEvent ?? throw new InvalidOperationException("No event is coming.");
        PopupController.Instance.HideAll();
        // The event is fifteen minutes away, so the popup has to be told to show one that is still
        // to come.
        Notice.ShowForEvent(coming, forceUpcoming: true);
        game.WaitFor("PopupEventBegin > Join");
        var join = game.Find("PopupEventBegin > Join").Require<Button>();
        Assert.Equal((true, "Not Open Yet"), (join.Face.IsDimmed, game.TextOf("PopupEventBegin > Join")));

        // A dimmed button still takes the tap, and answers with the time left instead of a
        // journey.
        game.Tap("PopupEventBegin > Join");
        game.WaitFor(nameof(OverlayMessage));
        Assert.StartsWith($"The {coming.Name} event starts in ", game.TextOf(nameof(OverlayMessage)));
        Assert.Equal("3", game.State.CurrentLocationId);
        Assert.False(game.State.FindOrCreateEventState(coming.Key).HasJoinedEvent);

        game.Time.Advance(TimeSpan.FromMinutes(15));
        // The save's tracked time moves by the same 900 seconds as the clock, so the two stay in
        // step.
        game.State.TrackedTs += 15 * 60;
        game.Step();
        // The same button is read again without reopening the popup, so the popup must notice the
        // opening by itself.
        Assert.Equal((false, "Join the Event!"), (join.Face.IsDimmed, game.TextOf("PopupEventBegin > Join")));
        game.Tap("PopupEventBegin > Join");
        game.WaitForArrival();
        Assert.Equal(coming.Key, game.State.CurrentLocationId);
    }

    /// <summary>Taps through the event's welcome until the given step speaks.</summary>
    private static void WelcomeUntil(GameDriver game, string step)
    {
        // The tap count bounds the loop: with 8 steps in all, 7 taps are allowed, after which the
        // test fails and names the step reached instead of tapping forever.
        for (var taps = 1; Hints.Key != step; taps++)
        {
            Assert.True(taps < TutorialEvent.Instance.TotalTutorialSteps, $"The welcome ended at {Hints.Key}.");
            game.WaitFor("TutorialEvent > tutorial-continue");
            game.Tap(TutorialKit.ContinueName);
        }
    }

    private static void UntoldAndEligible(GameState state)
    {
        LiveEvents.BecomeEligible(state);
        // Clearing comes last, so that nothing in the save says the player already knows of an
        // event and the notice is due.
        state.AllEventState.Clear();
    }

    /// <summary>
    /// Keeps the order of the slots and gives null for a slot without a goal, so two snapshots are
    /// equal only if every slot holds the same goal.
    /// </summary>
    private static List<string?> GoalIds() => [.. SeasonGoalManager.Instance.AllGoalSlots.Select(slot => slot.GoalState?.GoalId)];
}
