/*
 * Registers the builders of the crate popups, and a template that builds the crate's node without
 * a popup.
 */
namespace Harborline.Game.Progression.Crates;

public sealed class CratesFeature : Feature
{
    public override void Register(SceneParts parts)
    {
        parts.Popup(PopupCrateOpenLayout.Build);
        parts.Popup(PopupCrateCardDropLayout.Build);
        parts.Popup(PopupChestInfoLayout.Build);
        parts.Template("Trophy Crate", () => CrateLayout.Build().Node);
    }
}
