/*
 * Registers the travel manager and the travel popups, handing over each popup's Build method
 * rather than a finished node.
 */
namespace Harborline.Game.Economy.Travel;

public sealed class TravelFeature : Feature
{
    public override void Register(SceneParts parts)
    {
        parts.Manager<TravelManager>();
        parts.Popup(PopupLevelUpLayout.Build);
        parts.Popup(PopupSeasonSponsorLayout.Build);
        parts.Popup(PopupSeasonUnlocksLayout.Build);
        parts.Popup(PopupContentEndLayout.Build);
    }
}
