namespace Harborline.Game.Progression.Loot;

/// <summary>Keeps out of a loot table the cards that the player has not come far enough for.</summary>
internal static class PlayerLootTable
{
    /// <summary>The rows of the event that the player is standing in; none anywhere else.</summary>
    public static List<LootTableEntrySetting>? EventRows =>
        EventManager.Instance is { IsCurrentLocationEvent: true, LiveOrActiveEventSetting: { } live } events
            ? events.BalanceSettingFor(live.Key)?.LootTables
            : null;

    public static List<LootTableEntrySetting>? GlobalRows => GameSettingsManager.Instance.Settings?.LootTables;

    public static List<LootTableEntrySetting> Find(string? tableId) =>
        GameStateManager.State is { } state
            ? [.. (GlobalRows ?? []).Concat(EventRows ?? []).Where(row => row.TableId == tableId && IsOffered(row, state))]
            : [];

    private static bool IsOffered(LootTableEntrySetting row, GameState state) => row.DropType switch
    {
        LootDropTypes.BoatCard => row.BoatSetting is { } boat && IsOffered(row, boat, state),
        LootDropTypes.CaptainCard => row.CaptainSetting is { } captain && IsOffered(row, captain, state),
        LootDropTypes.CostumeCard =>
            row.CostumesSetting is { } costume
            && row.TableId == costume.CostumeId
            && (!row.RequiresUnlocked || costume.CostumeState is { IsUnlocked: true }),
        _ => true,
    };

    private static bool IsOffered(LootTableEntrySetting row, BoatSetting boat, GameState state)
    {
        if (row.RequiresUnlocked && state.FindBoatState(boat.Key) is not { IsUnlocked: true })
            return false;

        return boat.IsEventBoat
            ? state.FindOrCreateBoatState(boat.Key) is { IsUnlocked: true } || row.TableId == boat.Key
            : IsWithinReach(row, boat.Key, boat.LocationSetting?.SeasonNumber);
    }

    private static bool IsOffered(LootTableEntrySetting row, CaptainSetting captain, GameState state) =>
        (!row.RequiresUnlocked || state.FindCaptainState(captain.Key) is { IsUnlocked: true })
        && (captain.IsEventCaptain || IsWithinReach(row, captain.Key, captain.SeasonNumber));

    /// <summary>A card drops from its season on, and at any time from the table named after it.</summary>
    private static bool IsWithinReach(LootTableEntrySetting row, string cardKey, int? season) =>
        int.TryParse(GameStateQuery.Instance.HighestUnlockedLocation, out var reached) && (row.TableId == cardKey || reached >= season);
}
