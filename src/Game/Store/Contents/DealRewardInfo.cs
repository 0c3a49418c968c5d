namespace Harborline.Game.Store.Contents;

/// <summary>One line of what a package or an offer holds.</summary>
public sealed record DealRewardInfo
{
    public Sprite? Icon { get; init; }

    public Color IconColor { get; init; } = Color.White;

    /// <summary>A small second picture on the corner of the first.</summary>
    public Sprite? Icon2 { get; init; }

    public Color Icon2Color { get; init; } = Color.White;

    public string Description { get; init; } = "";

    /// <summary>Not shown when 0.</summary>
    public int Quantity { get; init; }

    /// <summary>A line for each rarity of card that a chest can give.</summary>
    public static IEnumerable<DealRewardInfo> CardRowsOf(LootSummary chest)
    {
        string legendary = chest.IsLegendaryGuaranteed
            ? Language.Lookup("legendary-cards", "Legendary Cards")
            : Language.Lookup("legendary-cards-chance", "{chance}% Chance for Legendary").Replace("{chance}", $"{chest.LegendaryChance}");
        DealRewardInfo[] rows =
        [
            Cards(RarityLevels.Common, Language.Lookup("common-cards", "Common Cards"), chest.CommonCards),
            Cards(RarityLevels.Rare, Language.Lookup("rare-cards", "Rare Cards"), chest.RareCards),
            Cards(RarityLevels.Epic, Language.Lookup("epic-cards", "Epic Cards"), chest.EpicCards),
            Cards(RarityLevels.Legendary, legendary, chest.LegendaryCards),
        ];
        return rows.Where(row => row.Quantity > 0);
    }

    public static DealRewardInfo Of(string sprite, string description, int quantity) =>
        new() { Icon = Art.Get(sprite), Description = description, Quantity = quantity };

    private static DealRewardInfo Cards(RarityLevels rarity, string description, int count) =>
        Of("Icon-Cards", description, count) with { IconColor = RarityColors.Lookup(rarity) };
}
