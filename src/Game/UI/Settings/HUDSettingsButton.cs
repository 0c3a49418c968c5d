namespace Harborline.Game.UI.Settings;

/// <summary>The bottom bar's way into the settings, and out again.</summary>
public sealed class HUDSettingsButton : BottomBarButton
{
    protected override IPopup Screen => PopupSettings.Instance;
}

/// <summary>The same for a plain button, which does not light up.</summary>
public sealed class SettingsButtonController : BottomBarButton
{
    protected override IPopup Screen => PopupSettings.Instance;

    public override void Refresh() { }
}
