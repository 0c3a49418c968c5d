/*
 * Registers the popup by passing its Build method rather than a finished node.
 */
namespace Harborline.Game.Economy.Shortfall;

public sealed class ShortfallFeature : Feature
{
    public override void Register(SceneParts parts) => parts.Popup(PopupLazyPurchaseLayout.Build);
}
