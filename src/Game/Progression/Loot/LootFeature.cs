/*
 * Registers the inventory manager with the scene, at the State order.
 */
namespace Harborline.Game.Progression.Loot;

public sealed class LootFeature : Feature
{
    public override void Register(SceneParts parts) => parts.Manager<InventoryManager>(ManagerOrder.State);
}
