/*
 * Plays three games, each brought by Finish to the moment after the level-up button. The first
 * follows the voyage from season 1, with the map's bundle delayed to show the loading. The second
 * leaves season 7 with that bundle withheld, to show the retry and then the map. The third shows
 * what comes after season 8.
 */
namespace Harborline.Playtest.Gallery;

/// <summary>From a finished season over the sea chart to the next harbour, and the end of the last season.</summary>
sealed class TravelPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        var game = Finish(studio, season: 1);
        studio.Shot("travel-level-up");
        game.SetSail();
        studio.Shot("travel-sponsor", settle: 3.3);
        // Set before the sponsor is passed, because the map is loaded after that. Two seconds
        // outlast the 0.6 that the next shot settles.
        game.Network.Delay(PopupMap.MapSceneBundleId, TimeSpan.FromSeconds(2));
        game.PassSponsor();
        studio.Shot("travel-map-loading");
        game.WaitFor("MapContainer");
        studio.Shot("travel-map-voyage", settle: 1.2);
        game.WaitForChart();
        studio.Shot("travel-map", settle: 2);
        game.TapMarker(2);
        studio.Shot("travel-unlocks", settle: 1);

        game = Finish(studio, season: 7);
        game.SetSail();
        // Withhold returns the action that gives the bundle back, so mend has to run before the
        // retry is tapped.
        var mend = WithholdingStore.Withhold(PopupMap.MapSceneBundleId);
        game.PassSponsor();
        game.WaitForChart();
        studio.Shot("travel-map-retry");
        mend();
        game.Tap("map-retry");
        game.WaitForChart();
        studio.Shot("travel-map-last", settle: 1);

        Finish(studio, season: 8);
        studio.Shot("travel-content-end");
    }

    /// <summary>
    /// Booting disposes the studio's previous game, so a driver from an earlier call must not be
    /// used afterwards.
    /// </summary>
    private static GameDriver Finish(Studio studio, int season)
    {
        var game = studio.Boot(state => Voyages.StartInSeason(state, season));
        game.ClearSeasonGoals();
        game.Tap(SeasonEndings.LevelUpButton);
        return game;
    }
}
