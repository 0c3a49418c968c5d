namespace Harborline.Game.Store.Front;

/// <summary>A number on a tab, hidden while it is 0.</summary>
public abstract class StoreTabBadge : BaseComponent
{
    public required UILabel BadgeCountLabel { get; init; }

    protected abstract int Count { get; }

    protected override void OnEnable() => Refresh();

    protected override void OnUpdate() => Refresh();

    private void Refresh()
    {
        int count = Count;
        BadgeCountLabel.Node.SetActive(count > 0);
        BadgeCountLabel.ShowCount(count);
    }
}

/// <summary>Counts the boosts of one kind that the player could use here.</summary>
public sealed class StoreBoostsButtonBadge : StoreTabBadge
{
    public required ConsumableBoostType BoostTypeFilter { get; init; }

    protected override int Count => InventoryQuery.CountBoostsByType(BoostTypeFilter);
}

/// <summary>Counts the chests that wait to be opened, the free one included once the seasons have brought it.</summary>
public sealed class StoreChestsButtonBadge : StoreTabBadge
{
    protected override int Count
    {
        get
        {
            int count = FreeCrateUIController.IsUnlocked && TimerManager.HasFinished(GameState.FreeCrateTimerId) ? 1 : 0;
            var chests = GameSettingsManager.Settings?.StoreChests;
            for (int i = 0; i < chests?.Count; i++)
                count += StoreChestList.IsListed(chests[i]) ? InventoryManager.CountItem(chests[i].Key) : 0;
            return count;
        }
    }
}
