namespace Harborline.Playtest.Gallery;

/// <summary>The demand for a newer version, and the curtain for a location that is loading.</summary>
sealed class DownloadsPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        studio.Boot(Voyages.SkipTutorials);
        GameSettingsManager.Instance.Defaults.AndroidRequiredVersion = "99.0";
        GameEvents.Trigger_GameConfigReloaded();
        studio.Shot("downloads-force-upgrade");

        PopupLocationLoading.Instance.Show();
        studio.Shot("downloads-location-loading");
    }
}
