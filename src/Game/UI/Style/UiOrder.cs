namespace Harborline.Game.UI.Style;

/// <summary>
/// Orders on the interface's sorting layer. Popups take 50, 100, 150 and so on, between the HUD and what lies above them.
/// </summary>
public static class UiOrder
{
    public const int Hud = 0;

    /// <summary>Where toasts step back to while a popup is up: above the HUD, beneath the popup.</summary>
    public const int ToastsBeneathPopups = 1;
    public const int FishingMeter = 10;
    public const int BaitBar = 11;
    public const int HudOverPopup = 800;
    public const int CloseButton = 810;
    public const int Toasts = 850;
}
