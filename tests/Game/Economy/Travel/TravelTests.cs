/*
 * Drives whole voyages through GameDriver, which taps and waits as a player would, then reads the
 * game state and the popups. Tests of a finished season start from FinishFirstSeason and go on, as
 * far as each needs, in the order SetSail, PassSponsor, WaitForChart and TapMarker. The last two
 * skip that route and call TravelManager directly. Failed loads are staged with WithholdingStore
 * before the journey that needs the bundle.
 */
using Harborline.Game.Tests.State;

namespace Harborline.Game.Tests.Economy.Travel;

public sealed class TravelTests
{
    private static TravelManager Travel => TravelManager.Instance;

    [Fact]
    public void A_finished_season_leads_over_chest_sponsor_and_chart_to_a_fresh_harbour()
    {
        using var game = FinishFirstSeason();
        // Kept from before the voyage, because CurrentLocationState gives the new harbour after
        // the arrival, while the chest belongs to this one.
        var old = game.State.CurrentLocationState;
        // Granted to harbour 1 but read back for harbour 2, so the rest of the boost must move
        // along; the range of 500 to 600 leaves room for the time the voyage takes.
        GlobalAdBoostManager.Instance.ExtendLocationBoost("1", 600);
        game.SetSail();
        game.PassSponsor();
        game.WaitForChart();

        // Neither the current harbour nor the one after the next may start a voyage; the tap on
        // marker 2 does.
        game.TapMarker(1);
        game.TapMarker(3);
        Assert.Equal("1", game.State.CurrentLocationId);
        // Moves the camera away, so that the height check below shows whether the arrival sets it
        // back.
        GameScene.Instance.Camera.Node.SetPositionY(0);
        game.TapMarker(2);
        game.WaitUntil(() => !PopupMap.Instance.IsVisible);

        var harbour = game.State.CurrentLocationState;
        Assert.Equal(("2", "1", 0.0), (harbour.LocationId, game.State.PreviousLocationId, harbour.Cash));
        Assert.True(old.HasCollectedSeasonChest);
        Assert.Empty(game.State.SeasonGoalsCleared);
        Assert.InRange(GlobalAdBoostManager.Instance.LocationBoostTimeRemaining("2"), 500, 600);
        Assert.Equal("Gullhaven", Scenes.Find<SceneMarkerLocationName>()?.Node.GetBelow<Label>()?.Text);
        Assert.Equal(SceneGeometry.CameraStartY, GameScene.Instance.Camera.Node.Position.Y, tolerance: 1);
        Assert.Equal(old.LocationSetting?.SeasonUnlocks.Count, PopupSeasonUnlocks.Instance.UnlockedRoot.ChildCount);
        Assert.False(Sound.IsCategoryPaused(Sound.MusicCategory));
        // Assert.Single also demands that the season was reported once; a missing walltime becomes
        // -1 and falls outside the range.
        Assert.InRange((long?)Assert.Single(game.Sent("finished_season"))["season_walltime"] ?? -1, 1, 600);
    }

    [Fact]
    public void The_chart_points_at_the_new_harbour_only_once_it_has_opened()
    {
        using var game = FinishFirstSeason();
        game.SetSail();
        game.PassSponsor();

        MapLocationMarker? pointedAt = null;
        // The condition stores the marker it finds, so the wait ends as soon as an active hand
        // points at one, and the lock is checked at that moment.
        game.WaitUntil(() => (pointedAt = PopupMap.Instance.MapContainer?.HandPoint is { Node.IsActiveInHierarchy: true } hand
            ? hand.Target?.Get<MapLocationMarker>() : null) is not null, seconds: 70);

        Assert.Same(PopupMap.Instance.MapContainer?.FindMarkerForSeason(2), pointedAt);
        Assert.NotNull(pointedAt);
        Assert.False(pointedAt.DisplayAsLocked);
    }

    [Fact]
    public void Quitting_before_the_arrival_does_not_open_the_chest_twice()
    {
        using var game = FinishFirstSeason();
        game.SetSail();
        // The relaunch comes before the arrival, so the player levels up a second time; that must
        // lead to the sponsor without the crate.
        game.Relaunch();

        game.Tap(SeasonEndings.LevelUpButton);
        game.Tap("PopupLevelUp > level-up-confirm");
        game.Wait(0.2);

        Assert.True(PopupSeasonSponsor.Instance.IsVisible);
        Assert.False(PopupCrateOpen.Instance.IsVisible);
    }

    [Theory]
    [InlineData(PopupMap.MapSceneBundleId)]
    [InlineData("locations/gullhaven")]
    public void A_bundle_that_does_not_load_offers_a_retry_which_succeeds(string bundleId)
    {
        using var game = FinishFirstSeason();
        // Withhold returns the action that makes the bundle loadable again, which is called once
        // the retry is on offer.
        var mend = WithholdingStore.Withhold(bundleId);
        game.SetSail();
        game.PassSponsor();
        game.WaitForChart();
        // Without the map scene there is no marker to tap, whereas a harbour's bundle is needed
        // only once that harbour is chosen.
        if (bundleId != PopupMap.MapSceneBundleId)
            game.TapMarker(2);

        game.WaitFor("map-retry");
        Assert.Equal(("1", "pelican-cove"), (game.State.CurrentLocationId, LocationSkinManager.Instance.CurrentLocationSkin?.LocationId));

        mend();
        game.Tap("map-retry");
        game.WaitForChart();
        game.TapMarker(2);
        game.WaitUntil(() => game.State.CurrentLocationId == "2");
    }

    /// <summary>
    /// Nothing is tapped here: the journey must finish on its own, at harbour 2 or, if the skin
    /// does not load, still at harbour 1 with a message.
    /// </summary>
    [Theory]
    [InlineData(true, "2")]
    [InlineData(false, "1")]
    public void A_journey_that_the_game_starts_ends_by_itself(bool skinLoads, string endsAt)
    {
        using var game = GameDriver.Boot(state => Voyages.StartInSeason(state, 1));
        if (!skinLoads)
            WithholdingStore.Withhold("locations/gullhaven");

        Travel.TravelTo("2");
        game.WaitUntil(() => !Travel.IsTraveling, seconds: 20);
        game.WaitUntil(() => !PopupMap.Instance.IsVisible);

        Assert.Equal(endsAt, game.State.CurrentLocationId);
        Assert.Equal(!skinLoads, game.Sees("You could not sail to Gullhaven"));
    }

    [Fact]
    public void Cash_that_waited_at_a_visited_harbour_is_paid_once()
    {
        using var game = GameDriver.Boot(Voyages.SkipTutorials);
        // A last visit and 500 in waiting make this a return. The second FinishTravelTo must find
        // nothing left to pay, so the cash is 500 and not 1000.
        var harbour = game.State.CurrentLocationState;
        (harbour.LastVisitTs, harbour.UncollectedCash) = (TimeManager.Time, 500);

        Travel.FinishTravelTo("1");
        Travel.FinishTravelTo("1");

        Assert.Equal((500, 0), (harbour.Cash, harbour.UncollectedCash));
        Assert.True(string.IsNullOrEmpty(game.State.PreviousLocationId));
        Assert.Empty(game.Sent("finished_season"));
    }

    /// <summary>
    /// Boots in season 1 and stops after the level-up tap, before setting sail. The caller owns the
    /// driver and must dispose of it.
    /// </summary>
    private static GameDriver FinishFirstSeason()
    {
        var game = GameDriver.Boot(state => Voyages.StartInSeason(state, 1));
        game.ClearSeasonGoals();
        game.Tap(SeasonEndings.LevelUpButton);
        return game;
    }
}
