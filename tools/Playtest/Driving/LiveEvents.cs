using Harborline.Content.Events;

namespace Harborline.Playtest.Driving;

/// <summary>Ways into, through and out of the week's event.</summary>
public static class LiveEvents
{
    public const string EnterButton = "EventActiveHUD > Enter";
    public const string ExitButton = "EventActiveHUD > Exit";

    private const int FirstEligibleSeason = 3;

    /// <summary>The skins of the events, in the order in which they take turns.</summary>
    public static IReadOnlyList<string> Themes { get; } = ["egypt", "pirate", "candy"];

    /// <summary>Moves the start of play on by whole weeks, to the first in which that theme runs.</summary>
    public static DriverOptions InWeekOf(this DriverOptions options, string theme)
    {
        var start = options.StartTime;
        while (EventCalendarTable.ThemeAt(start).Skin != theme)
            start = start.AddDays(EventCalendarTable.DaysPerEvent);
        return options with { StartTime = start };
    }

    /// <summary>Keeps the open event's notice from coming up by itself.</summary>
    public static void SkipNotice(GameState state)
    {
        if (EventManager.Instance is { IsPlayerEligible: true, FirstOpenEvent: { } open })
            state.FindOrCreateEventState(open.Key).HasSeenEventStartedInterstitial = true;
    }

    /// <summary>Puts the player into the first season that has events.</summary>
    public static void BecomeEligible(GameState state) => Voyages.StartInSeason(state, FirstEligibleSeason);

    /// <summary>Puts the player, past its tutorial, into the running event, whose first lines run by themselves.</summary>
    public static void StartInEvent(GameState state, int lines = 1)
    {
        if (!EventManager.Instance.IsPlayerEligible)
            BecomeEligible(state);

        // A game kept from an earlier run may have joined the event, or be in it, already.
        var events = EventManager.Instance;
        var key = events.FirstOpenEvent?.Key ?? events.ActivePlayerEvent?.Key ?? throw new PlaytestException("No event is open.");

        // Joining the place where one already is starts no trip.
        if (state.CurrentLocationId != key)
        {
            (state.PreviousLocationId, state.CurrentLocationId) = (state.CurrentLocationId, key);
            state.FindLocationState(state.PreviousLocationId)?.LastVisitTs = TimeManager.Time;
        }

        events.StartLocationEvent(key);
        state.FindOrCreateEventState(key).HasCompletedEventTutorial = true;
        state.CurrentLocationState.FirstVisitTs = state.CurrentLocationState.LastVisitTs = TimeManager.Time;
        GameEvents.Trigger_LocationChanged();
        if (lines > 0)
            Harbours.Automate(state.CurrentLocationState, lines);
    }

    /// <summary>Keeps the current event's offers from coming up by themselves.</summary>
    public static void PutOffOfferPrompt(GameState state) =>
        TimerManager.Instance.SetTimeLeft(state.FindOrCreateEventState(state.CurrentLocationId).EventOfferInterstitialTimerId, 1e9);

    extension(GameDriver game)
    {
        /// <summary>The record of the event that the player has joined.</summary>
        public EventState Event => EventManager.Instance.ActivePlayerEvent ?? throw new PlaytestException("No event is joined.");

        /// <summary>Joins the open event by pointer. Its tutorial then begins.</summary>
        public void JoinEvent()
        {
            if (!PopupEventBegin.Instance.IsVisible)
                game.Tap(EnterButton);
            game.Tap("PopupEventBegin > Join");
            game.WaitForArrival();
        }

        /// <summary>Taps through the event's welcome, and closes the rewards on which it ends.</summary>
        public void PassEventTutorial()
        {
            for (var step = 0; step < TutorialEvent.Instance.TotalTutorialSteps; step++)
            {
                game.WaitFor("TutorialEvent > tutorial-continue");
                game.Tap(TutorialKit.ContinueName);
            }

            game.WaitFor("PopupEventRewards > Frame");
            game.Tap("Close");
        }

        public void LeaveEvent()
        {
            game.Tap(ExitButton);
            game.Tap("PopupLeaveEvent > Leave");
            game.WaitForArrival();
        }

        public void WaitForArrival() => game.WaitUntil(() => !TravelManager.Instance.IsTraveling && !PopupEventLoad.Instance.IsVisible);

        /// <summary>Closes whatever comes up, such as a welcome back, until that popup is on top.</summary>
        public void CloseAllBut(IPopup wanted)
        {
            const int MostPopups = 10;
            for (var closed = 0; closed < MostPopups && !game.TryWaitUntil(IsOnTop, seconds: 1); closed++)
                PopupController.Instance.TopMostPopup?.Hide();
            game.WaitUntil(IsOnTop);

            bool IsOnTop() => PopupController.Instance.TopMostPopup == wanted;
        }

        /// <summary>Pays in the cash that the first rewards of the current event ask for.</summary>
        public void ReachEventGoals(int count)
        {
            var harbour = game.Event.LocationState;
            harbour.AddCash(game.Event.RewardSettings[count - 1].GoalTargetDouble * 1.01 - harbour.LifeTimeEarning);
            game.Step();
        }

        /// <summary>Moves the clock to the end of the joined event, with nothing earned meanwhile.</summary>
        public void SkipToEventEnd()
        {
            var seconds = game.Event.TimeRemaining;
            game.Time.Advance(TimeSpan.FromSeconds(seconds));
            game.State.TrackedTs += seconds;
            game.Step();
        }
    }
}
