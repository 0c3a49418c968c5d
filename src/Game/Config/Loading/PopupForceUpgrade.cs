namespace Harborline.Game.Config.Loading;

/// <summary>Stands in the way, for as long as the configuration asks for a newer version of the game than this one.</summary>
public sealed class PopupForceUpgrade : BasePopup<PopupForceUpgrade>
{
    /// <summary>A text that is no version gives 0.0, which forces nothing.</summary>
    public Version MinRequiredVersion => Version.TryParse(DefaultSettings.AndroidRequiredVersion, out var version) ? version : new(0, 0);

    public void CheckForceUpgrade()
    {
        if (!DeviceStateManager.IsConnectedToInternet)
            return;

        var isTooOld = BuildInfoManager.Version < MinRequiredVersion;
        if (isTooOld && !IsVisible)
        {
            Log.Warning($"Forcing upgrade to version: {MinRequiredVersion}, installed: {BuildInfoManager.Version}");
            AnalyticsManager.Send("force_upgrade");
            Show();
        }
        else if (!isTooOld && IsVisible)
        {
            Hide();
        }
    }

    public void OkPressed() => Host.Shell.OpenUrl(DefaultSettings.AndroidAppStoreUrl);

    protected override void OnStart()
    {
        GameEvents.OnGameConfigReloaded += CheckForceUpgrade;
        CheckForceUpgrade();
    }

    protected override void OnDestroy() => GameEvents.OnGameConfigReloaded -= CheckForceUpgrade;
}
