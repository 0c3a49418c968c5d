/*
 * Feeds the popup's rows from the boost manager, which picks the states of one kind at the current
 * location.
 */
namespace Harborline.Game.Economy.Boosts;

/// <summary>The boosts of one kind that are running at this location.</summary>
public sealed class PopupBoostDetailsList : UIListController<PopupBoostDetailsListItem, ConsumableBoostState>
{
    public required ConsumableBoostType BoostType { get; init; }

    protected override IReadOnlyList<ConsumableBoostState> GetDataItems() =>
        ConsumableBoostManager.Instance.ActiveBoosts(GameState.CurrentLocationId, BoostType);

    protected override void RefreshDisplayItem(PopupBoostDetailsListItem item, ConsumableBoostState data)
    {
        // The boost has to be set first, because the item's Refresh reads it.
        item.Boost = data;
        item.Refresh();
    }
}
