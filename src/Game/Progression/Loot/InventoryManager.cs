namespace Harborline.Game.Progression.Loot;

/// <summary>The player's stock of everything countable that is not a currency: cards, boosts and unopened crates.</summary>
public sealed class InventoryManager : Singleton<InventoryManager>
{
    public Dictionary<string, int> InventoryState => GameState.InventoryState;

    /// <summary>The item key under which unopened crates of that name are kept.</summary>
    public static string CrateKey(string crateName) => "chest-" + crateName;

    public int CountItem(string key) => InventoryState.GetValueOrDefault(key);

    public bool HasItem(string key, int amt) => CountItem(key) >= amt;

    public void AddItem(string key, int amt)
    {
        InventoryState[key] = CountItem(key) + amt;
        GameEvents.Trigger_InventoryChanged(key, amt);
    }

    public bool DeductItem(string key, int amt)
    {
        if (!HasItem(key, amt))
            return false;

        if (InventoryState.ContainsKey(key))
            InventoryState[key] -= amt;
        GameEvents.Trigger_InventoryChanged(key, -amt);
        return true;
    }

    /// <summary>Forgets the item altogether, without telling anyone.</summary>
    public void RemoveItem(string key) => InventoryState.Remove(key);
}
