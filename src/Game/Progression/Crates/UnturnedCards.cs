namespace Harborline.Game.Progression.Crates;

/// <summary>
/// The cards of an open crate that are not credited yet. A save already counts the crate as spent, so they are stored with it,
/// in the same transaction, and a game that starts from that save is given them.
/// </summary>
public static class UnturnedCards
{
    private const string PrefsKey = "unturned_cards";

    public static void Store(IReadOnlyCollection<LootDropData> drops)
    {
        if (drops.Count > 0)
            Host.Preferences.SetString(PrefsKey, GameJson.Write(drops.Select(Card.Of).OfType<Card>().ToList()));
        else if (Host.Preferences.HasKey(PrefsKey))
            Host.Preferences.DeleteKey(PrefsKey);
    }

    public static IEnumerable<LootDropData> Load() =>
        Host.Preferences.HasKey(PrefsKey) && GameJson.Read<List<Card>>(Host.Preferences.GetString(PrefsKey)) is { } cards
            ? cards.Select(card => card.ToDrop())
            : [];

    /// <summary>Says what it gives rather than naming a row, as the rows of a prize crate are made up on the spot.</summary>
    private sealed class Card
    {
        [JsonKey("type")] public LootDropTypes Type { get; init; }
        [JsonKey("item")] public string Item { get; init; } = "";
        [JsonKey("amount")] public double Amount { get; init; }
        [JsonKey("source")] public string Source { get; init; } = "";

        public static Card? Of(LootDropData drop) => drop.LootEntry is { } row
            ? new Card { Type = row.DropType, Item = row.ItemValue, Amount = drop.DroppedValue, Source = drop.LootSource }
            : null;

        public LootDropData ToDrop() =>
            new(Source) { LootEntry = new LootTableEntrySetting { DropType = Type, ItemValue = Item }, DroppedValue = Amount };
    }
}
