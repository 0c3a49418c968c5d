namespace Harborline.Playtest.Gallery;

/// <summary>Every place at work, from its shore and from the far end of its dock.</summary>
sealed class PlacesPage : IGalleryPage
{
    private static readonly string[] EventSkins = ["egypt", "pirate", "candy"];

    public void Shoot(Studio studio)
    {
        studio.Boot(Voyages.SkipTutorials);
        foreach (var season in GameSettingsManager.Instance.Settings?.Seasons?.ToList() ?? [])
        {
            BootAt(studio, season.SeasonNumber);
            ShootBothEnds(studio, season.LocationSkin);
        }

        // An event's place is open only on its own days, so the first harbour borrows its art.
        foreach (var skin in EventSkins)
        {
            var game = BootAt(studio, season: 1);
            LocationSkinManager.Instance.LoadForNextLocation(skin, null);
            game.WaitUntil(() => LocationSkinManager.Instance.CurrentLocationSkin?.LocationId == skin);
            GameEvents.Trigger_BeforeLocationChange();
            GameEvents.Trigger_LocationChanged();
            ShootBothEnds(studio, skin);
        }
    }

    private static GameDriver BootAt(Studio studio, int season) =>
        studio.Boot(state => Voyages.StartInSeason(state, season, lines: int.MaxValue));

    private static void ShootBothEnds(Studio studio, string skin)
    {
        studio.Shot($"place-{skin}", settle: 8);
        GameScene.Instance.Camera.Node.SetPositionY(GameScene.SceneHeight + SceneGeometry.ScrollHeadroom - Screen.Height / 2);
        studio.Shot($"place-{skin}-horizon");
    }
}
