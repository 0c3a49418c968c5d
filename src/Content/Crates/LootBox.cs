namespace Harborline.Content.Crates;

/// <summary>A loot box in the making.</summary>
public sealed class LootBox(string id, CrateSkinType skin = CrateSkinType.Crate1)
{
    private const int Certain = 100;

    private readonly List<LootBoxEntrySetting> rows = [];

    public string Id => id;
    public IReadOnlyList<LootBoxEntrySetting> Rows => rows;

    public static string WordFor(RarityLevels rarity) => rarity.ToString().ToLowerInvariant();

    /// <summary>A goal reward that is one currency and nothing else.</summary>
    public static LootBox Of(int amount, string currencyTable) => new LootBox($"{amount}-{currencyTable}").With(amount, currencyTable);

    /// <summary>A goal reward of one card, which the game credits at once instead of opening a crate.</summary>
    public static LootBox Of(CardDesign card) => new LootBox($"card-{card.Key}").With(1, card);

    public static List<LootBoxEntrySetting> RowsOf(IEnumerable<LootBox> boxes) =>
        [.. boxes.DistinctBy(box => box.Id).SelectMany(box => box.Rows)];

    public LootBox With(int amount, string currencyTable) => Add(currencyTable, amount, null);

    public LootBox With(int count, CardDesign card) => Add(card.Key, count, card is CostumeDesign ? null : card.Rarity);

    /// <summary>Cards of one rarity, spread over at most <paramref name="kinds"/> boats and captains.</summary>
    public LootBox With(int count, CardDeck deck, RarityLevels rarity, int kinds, int chance = Certain) =>
        Add(deck.TableOf(rarity), count, rarity, kinds, chance);

    private LootBox Add(string tableId, int draws, RarityLevels? rarity, int kinds = 0, int chance = Certain)
    {
        if (draws > 0 && chance > 0)
        {
            rows.Add(new LootBoxEntrySetting
            {
                BoxId = id,
                TableId = tableId,
                QuantityMin = draws,
                QuantityMax = draws,
                UniqueLimit = kinds,
                CrateRarity = rarity is { } cards ? WordFor(cards) : null,
                DropChance = rarity == RarityLevels.Legendary ? chance : 0,
                CrateSkinType = skin,
            });
        }

        return this;
    }
}
