/*
 * Registers the three hiring popups by handing over their layout methods without calling them.
 */
namespace Harborline.Game.Economy.Captains.Hiring;

public sealed class HiringFeature : Feature
{
    public override void Register(SceneParts parts)
    {
        parts.Popup(HirePopupLayouts.Line);
        parts.Popup(HirePopupLayouts.Transport);
        parts.Popup(HirePopupLayouts.Shipping);
    }
}
