/*
 * Registers the costume manager and the builder of the costume details popup.
 */
namespace Harborline.Game.Economy.Captains.Costumes;

public sealed class CostumesFeature : Feature
{
    public override void Register(SceneParts parts)
    {
        parts.Manager<CostumeManager>();
        parts.Popup(PopupCaptainCostumeDetailsLayout.Build);
    }
}
