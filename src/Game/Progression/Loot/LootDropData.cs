namespace Harborline.Game.Progression.Loot;

/// <summary>One rolled reward: a row of a loot table and an amount. Every reward in the game reaches the player as one of these.</summary>
public sealed partial class LootDropData(string lootSource = "") : BaseNonComponent
{
    /// <summary>Where the drop came from, for analytics.</summary>
    public string LootSource { get; set; } = lootSource ?? "";

    public bool DidUnlockCaptain { get; set; }
    public bool DidUnlockBoat { get; set; }
    public bool DidUnlockCostume { get; set; }

    [JsonKey("dv")] public double DroppedValue { get; set; }
    [JsonKey("leid")] public string? LootTableEntryId { get; set; }

    /// <summary>None when the table was empty, or when a saved drop's row has left the configuration.</summary>
    public LootTableEntrySetting? LootEntry
    {
        get => field ??= FindSavedRow(PlayerLootTable.EventRows) ?? FindSavedRow(PlayerLootTable.GlobalRows);
        set
        {
            field = value;
            LootTableEntryId = value?.EntryId;
        }
    }

    public LootDropTypes? LootDropType => LootEntry?.DropType;
    public RarityLevels Rarity => LootEntry?.CardRarity ?? RarityLevels.Common;
    public bool DidUnlock => DidUnlockBoat || DidUnlockCaptain || DidUnlockCostume;
    public int DroppedValueCeil => (int)Math.Ceiling(DroppedValue);
    public int DroppedValueFloor => (int)Math.Floor(DroppedValue);

    public static double RandomBetween(double min, double max) => RandomDouble.Range(min, max);

    /// <summary>Binds the drop to a row. An amount set beforehand stays unless a random one is asked for.</summary>
    public void Assign(LootTableEntrySetting? entry, bool assignRandomDropValue = true)
    {
        LootEntry = entry;
        if (entry is null)
            return;

        if (assignRandomDropValue || !(DroppedValue > 0))
        {
            DroppedValue = 0;
            AssignDroppedValue();
        }

        DidUnlockBoat = entry.BoatSetting is { } boat && !GameState.FindOrCreateBoatState(boat.Key).IsUnlocked;
        DidUnlockCaptain = entry.CaptainSetting is { } captain && !GameState.FindOrCreateCaptainState(captain.Key).IsUnlocked;
        DidUnlockCostume = entry.CostumesSetting is { CostumeState.IsUnlocked: false };
    }

    public void AssignFromLootTable(string lootTableId, bool assignRandomDropValue = true) =>
        Assign(LootDropController.RandomDropFromLootTable(lootTableId), assignRandomDropValue);

    /// <summary>Draws the row once more and adds the amount.</summary>
    public void AssignDroppedValue()
    {
        if (LootEntry is not { } row)
            return;

        var (min, max) = BoundsOf(row);
        DroppedValue += Math.Round(RandomBetween(min, max));
    }

    public override string ToString() => $"[LootDropData: DropType={LootDropType}, DropAmount={DroppedValue.Readable(1)}]";

    private static (double Min, double Max) BoundsOf(LootTableEntrySetting row)
    {
        if (row.DropType == LootDropTypes.Cash)
        {
            var profitPerSecond = Math.Max(1, GameStateQuery.BaseProfitPerSecondUnautomated);
            return (profitPerSecond * row.QuantityMin, profitPerSecond * row.QuantityMax);
        }

        if (row.DropType == LootDropTypes.ExactCash)
            return (Math.Max(1, row.QuantityMin), Math.Max(1, row.QuantityMax));
        return Enum.IsDefined(row.DropType) ? (row.QuantityMinInt, row.QuantityMaxInt) : (0, 0);
    }

    private LootTableEntrySetting? FindSavedRow(List<LootTableEntrySetting>? rows) =>
        LootTableEntryId is null ? null : rows?.Find(row => row.EntryId == LootTableEntryId);
}
