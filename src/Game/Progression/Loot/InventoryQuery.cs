namespace Harborline.Game.Progression.Loot;

public static class InventoryQuery
{
    /// <summary>How many boosts of that type the player holds that can be used at the location, by default the current one.</summary>
    public static int CountBoostsByType(ConsumableBoostType boostType, string? locationId = null)
    {
        var settings = GameSettingsManager.Instance;
        if (GameStateManager.State is not { } state || settings.Settings?.ConsumableBoosts is not { } boosts)
            return 0;
        if (string.IsNullOrEmpty(locationId))
            locationId = state.CurrentLocationId;

        // Besides its own, an event takes the boosts limited to its balance, and a season those limited to nowhere.
        var shared = EventManager.IsEventId(locationId) ? settings.FindEvent(locationId)?.BalanceKey : "";
        if (shared is null)
            return 0;

        var count = 0;
        foreach (var boost in boosts)
        {
            var limit = boost.LocationLimited ?? "";
            if (boost.BoostType == boostType && (limit == locationId || limit == shared))
                count += InventoryManager.Instance.CountItem(boost.Key);
        }

        return count;
    }
}
