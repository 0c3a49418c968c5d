/*
 * Registers the event HUD's builders with their order numbers, and the tips popup.
 */
namespace Harborline.Game.Events.Hud;

public sealed class EventHudFeature : Feature
{
    private const int EventButtonOrder = -10;
    private const int FreeCrateOrder = 5;
    /// <summary>
    /// The same number as the event button's, but the tips go in the strip and that button in the
    /// rail.
    /// </summary>
    private const int TipsOrder = -10;
    private const int OffersOrder = 101;

    public override void Register(SceneParts parts)
    {
        parts.Hud(EventButtonLayouts.EventButton, EventButtonOrder);
        parts.Hud(FreeEventCrateLayout.RailButton, FreeCrateOrder);
        parts.Hud(EventButtonLayouts.TipsButton, TipsOrder);
        parts.Hud(EventButtonLayouts.Offers, OffersOrder);
        parts.Popup(PopupEventTipsLayout.Build);
    }
}
