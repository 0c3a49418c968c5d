namespace Harborline.Playtest.Driving;

/// <summary>Captains, costumes and boats for a state that is being prepared.</summary>
public static class Crews
{
    /// <summary>Sets a captain's or a costume's level and adds spare cards.</summary>
    public static void Deal(this GameState state, string key, int level, int cards = 0)
    {
        CardState? card = GameSettingsManager.Instance.FindCaptain(key) is null
            ? state.FindOrCreateCostumeState(key)
            : state.FindOrCreateCaptainState(key);
        Deal(card, level, cards);
    }

    public static void DealBoat(this GameState state, string key, int level, int cards = 0) =>
        Deal(state.FindOrCreateBoatState(key), level, cards);

    private static void Deal(CardState? card, int level, int cards)
    {
        if (card is null)
            return;
        card.Level = level;
        InventoryManager.Instance.AddItem(card.Key, cards);
    }
}
