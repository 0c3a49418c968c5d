/*
 * Switches the current location and settles what hangs on it. FinishTravelTo raises one event
 * before the change and one after it, then takes one of two branches: a first visit closes the
 * season left behind, while a return pays out the cash that gathered meanwhile. After either
 * branch it assigns goals, refreshes the HUD and stamps both locations. Arrival calls it once the
 * skin has loaded and the map has stopped moving.
 */
namespace Harborline.Game.Economy.Travel;

// The switch of location itself, which happens within one call.
public sealed partial class TravelManager
{
    private const int GoalPaths = 3;
    private const int WaitingCashIcons = 15;

    /// <summary>Makes the location the current one. Its skin must have been loaded.</summary>
    public void FinishTravelTo(string locationId)
    {
        GameEvents.Trigger_BeforeLocationChange();
        GameScene.SetCameraSceneStartPosition();
        // Both states are taken before the id changes, while LocationState still means the place
        // being left.
        var (from, to) = (LocationState, GameState.FindOrCreateLocationState(locationId));
        // Travelling to the location one is already in leaves the previous one as it was.
        // MainlandLocationId reads it to find the way back from an event.
        if (from.LocationId != locationId)
            GameState.PreviousLocationId = from.LocationId;
        // Read before the location changes and the goals are reset, so that the report counts the
        // season just finished.
        var goalsCleared = SeasonGoalManager.Instance.CurrentSeasonTotalGoalsCleared;

        GameState.CurrentLocationId = locationId;
        GameEvents.Trigger_LocationChanged();
        // On a return, a sum of 1 or less is not paid out and stays in UncollectedCash.
        if (!to.HasVisited)
            BeginFirstVisit(from, to, goalsCleared);
        else if (to.UncollectedCash > 1)
            PayWaitingCash(to);

        SeasonGoalManager.Instance.AssignAvailableGoals();
        SeasonHUD.Existing?.Refresh_All();
        SoundManager.PlayMusic();
        // Stamped only after the payout, because PayWaitingCash measures the time away from the
        // old LastVisitTs.
        from.LastVisitTs = to.LastVisitTs = TimeManager.Time;
        IsTraveling = false;
    }

    private static void BeginFirstVisit(SeasonLocationState from, SeasonLocationState to, int goalsCleared)
    {
        to.FirstVisitTs = TimeManager.Time;
        // The report reads the goals cleared on each path, so it must be made before
        // ResetAllGoals.
        var report = SeasonReport(from, goalsCleared);
        SeasonGoalManager.Instance.ResetAllGoals();
        to.ProcessingRoom.Balance = 0;
        // Entering an event resets the goals and the room's balance, but finishes no season: no
        // boost is carried over, no unlocks are shown and no report is sent.
        if (to.IsEventLocation)
            return;

        // Boost time left at the old harbour is added to the new one. Time left in an event is not
        // carried out of it.
        if (!from.IsEventLocation)
        {
            var boosts = GlobalAdBoostManager.Instance;
            boosts.ExtendLocationBoost(to.LocationId, boosts.LocationBoostTimeRemaining(from.LocationId));
        }

        if (from.LocationSetting is { SeasonUnlocks.Count: > 0 })
            PopupSeasonUnlocks.Instance.Show();
        AnalyticsManager.Send("finished_season", report);
        AdjustController.Existing?.TrackCustomEvent("finished_season_" + from.LocationId);
        AnalyticsManager.SetUserProperty("global_highest_location", GameStateQuery.HighestUnlockedLocation);
        SoundManager.Play("EndSeason");
    }

    private static Dictionary<string, object?> SeasonReport(SeasonLocationState season, int goalsCleared)
    {
        // Nobody travels to the first harbour, so it has no time of arrival.
        var arrival = season.FirstVisitTs > 0 ? season.FirstVisitTs : GameState.InstallTimestamp;
        var report = new Dictionary<string, object?>
        {
            ["season_cleared"] = season.LocationId,
            ["season_goals_cleared"] = goalsCleared,
            ["season_gametime"] = season.LocationGameTime,
            ["season_walltime"] = TimeManager.TimeSince(arrival),
            ["season_gems_spent"] = season.LocationGemsSpent,
            ["season_pearls_spent"] = season.LocationPearlsSpent,
            ["season_returns"] = season.LocationReturnFromIdleCount,
            ["season_ads"] = season.LocationAdsViewed,
            ["season_purchase_count"] = season.LocationIAPCount,
            ["season_iap_spend"] = season.LocationIAPSpend,
        };
        // Paths count from 1, so the keys run from slot_1_cleared_count to slot_3_cleared_count.
        for (var path = 1; path <= GoalPaths; path++)
            report[$"slot_{path}_cleared_count"] = SeasonGoalManager.Instance.GetTotalGoalsClearedByPath(path);
        return report;
    }

    private static void PayWaitingCash(SeasonLocationState location)
    {
        // Income is copied here before UncollectedCash is set to zero, and the credit and either
        // presentation then use the copy.
        var away = new Timestep
        {
            Seconds = TimeManager.TimeSince(location.LastVisitTs),
            Income = location.UncollectedCash,
            Reason = TimestepReason.Sync,
        };
        location.AddCash(away.Income);
        location.UncollectedCash = 0;
        // The cash has been credited by now, so this only chooses how to present it: the popup for
        // an absence of at least the set minimum, falling icons for a shorter one.
        if (away.Seconds >= DefaultSettings.IdleProfitPopupMinTimeAway)
            PopupIdleIncome.Instance.ShowForTimestep(away);
        else
            DooberController.DropCash(away.Income, WaitingCashIcons);
    }
}
