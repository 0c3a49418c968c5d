namespace Harborline.Content.Cards;

/// <summary>Anything that is collected as cards.</summary>
/// <param name="Debut">The season from which it drops; 1 for an event's cards.</param>
public abstract record CardDesign(string Key, string Name, RarityLevels Rarity, int Debut)
{
    public abstract LootDropTypes DropType { get; }

    public CardRules Rules => CardRules.Of(Rarity);

    public ItemSetting Item => new() { Key = Key, Source = Key, ItemType = DropType.ToString() };

    /// <summary>
    /// The level at which a typical player holds the card halfway through a season. The first season is too short to raise any.
    /// </summary>
    public double ExpectedLevel(int season) =>
        season == 1 ? 1 : Math.Min(1 + Rules.LevelsPerSeason * (season - Debut + 0.5), Rules.MaxLevel);

    public LootTableEntrySetting RowIn(string tableId) => LootTables.Row(tableId, DropType, $"{Name} Card", Key);
}
