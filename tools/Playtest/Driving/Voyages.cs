namespace Harborline.Playtest.Driving;

/// <summary>Short cuts to a later point of the game, for a state that is being prepared.</summary>
public static class Voyages
{
    /// <summary>Marks every tutorial as done and puts the package prompt off, so that none gets between the pointer and a screen.</summary>
    public static void SkipTutorials(GameState state)
    {
        foreach (var flag in typeof(GameState).GetProperties())
        {
            if (flag is { CanWrite: true, Name: var name } && flag.PropertyType == typeof(bool)
                && (name.StartsWith("HasCompleted") || name.Contains("Tutorial")))
            {
                flag.SetValue(state, true);
            }
        }

        state.CountdownTimers[PopupPackageDeal.PromptTimerId] = TimeSpan.FromDays(365).TotalSeconds;
        (state.HasSeen1xMax, state.HasSeenBaitToggle, state.TutorialStepNumber) = (true, true, 99);

        // With the tutorial behind them, the player would be met by the calendar at every start.
        state.LastDailyRewardCollectTime = int.MaxValue;
    }

    /// <summary>Puts the player, past the tutorials, into a season whose first lines run by themselves.</summary>
    public static void StartInSeason(GameState state, int season, int lines = 1)
    {
        SkipTutorials(state);
        for (var number = 1; number <= season; number++)
        {
            var harbour = state.FindOrCreateLocationState(SeasonId.Of(number));
            (harbour.IsUnlocked, harbour.HasSeenIntro) = (true, true);
        }

        state.CurrentLocationId = SeasonId.Of(season);
        GameStateQuery.Instance.InvalidateHighestUnlockedLocation();
        GameEvents.Trigger_LocationChanged();
        Harbours.Automate(state.CurrentLocationState, lines);
        LiveEvents.SkipNotice(state);
    }

    /// <summary>The last season, with ten lines at work and every card found.</summary>
    public static void StartLate(GameState state)
    {
        StartInSeason(state, season: 8, lines: 10);
        foreach (var captain in CaptainStateQuery.AllCaptainSettings)
            state.Deal(captain.Key, level: 5, cards: 20);
        foreach (var boat in BoatStateQuery.Instance.AllBoatSettings)
            state.DealBoat(boat.Key, level: 5, cards: 20);
    }
}
