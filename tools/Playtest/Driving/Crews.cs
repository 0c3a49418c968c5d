namespace Harborline.Playtest.Driving;

/// <summary>Captains and costumes for a state that is being prepared.</summary>
public static class Crews
{
    /// <summary>Sets a captain's or a costume's level and adds spare cards.</summary>
    public static void Deal(this GameState state, string key, int level, int cards = 0)
    {
        CardState? card = GameSettingsManager.Instance.FindCaptain(key) is null
            ? state.FindOrCreateCostumeState(key)
            : state.FindOrCreateCaptainState(key);
        card?.Level = level;
        InventoryManager.Instance.AddItem(key, cards);
    }
}
