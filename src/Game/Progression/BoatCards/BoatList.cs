/*
 * Supplies one section of the collection with its boats: a subclass names them in Boats, and this
 * class sorts them and fills each card.
 */
namespace Harborline.Game.Progression.BoatCards;

/// <summary>One section of the boat collection, with the unlocked boats first.</summary>
public abstract class BoatList : UIListController<CollectionBoatItem, BoatSetting>
{
    protected static string? SeasonId => GameSettingsManager.CurrentSeasonSettings?.LocationId;

    protected abstract IEnumerable<BoatSetting> Boats { get; }

    public CollectionBoatItem? FindCard(string boatKey) => Array.Find(CurrentDisplayItems, item => item.Boat?.Key == boatKey);

    /// <summary>
    /// True sorts above false, hence the descending order; within the unlocked and the locked
    /// group, Order decides.
    /// </summary>
    protected override IReadOnlyList<BoatSetting> GetDataItems() =>
        [.. Boats.OrderByDescending(boat => GameState.FindOrCreateBoatState(boat.Key).IsUnlocked).ThenBy(boat => boat.Order)];

    protected override void RefreshDisplayItem(CollectionBoatItem item, BoatSetting data)
    {
        item.Boat = data;
        item.Refresh();
    }
}
