/*
 * Registers the settings with the scene: the button for the bottom bar, with its order number, and
 * the popup it opens.
 */
namespace Harborline.Game.UI.Settings;

public sealed class SettingsFeature : Feature
{
    private const int BottomBarOrder = 40;

    public override void Register(SceneParts parts)
    {
        parts.Hud(PopupSettingsLayout.BottomBarButton, BottomBarOrder);
        parts.Popup(PopupSettingsLayout.Build);
    }
}
