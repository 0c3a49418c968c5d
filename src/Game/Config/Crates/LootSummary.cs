namespace Harborline.Game.Config.Crates;

/// <summary>The most that a box can give, condensed for display.</summary>
public sealed class LootSummary
{
    private const int Certain = 100;

    public int Gems { get; internal set; }
    public int Pearls { get; internal set; }
    public int Bait { get; internal set; }
    public int CommonCards { get; internal set; }
    public int RareCards { get; internal set; }
    public int EpicCards { get; internal set; }
    public int LegendaryCards { get; internal set; }
    public int LegendaryChance { get; internal set; }

    /// <summary>How many rows give captain cards.</summary>
    public int CaptainCards { get; internal set; }

    /// <summary>How many rows give boat cards and no captain cards.</summary>
    public int BoatCards { get; internal set; }

    public bool IsLegendaryGuaranteed => LegendaryChance >= Certain && LegendaryCards > 0;
    public int AllCards => CommonCards + RareCards + EpicCards + (IsLegendaryGuaranteed ? LegendaryCards : 0);
    public bool IsOnlyBoatCards => CaptainCards == 0 && BoatCards > 0;
    public bool IsOnlyCaptainCards => BoatCards == 0 && CaptainCards > 0;

    public string CardLabel => $"{AllCards} {CardWord}";

    /// <summary>The cards counting a legendary that only may come, too.</summary>
    public int MostCards => CommonCards + RareCards + EpicCards + LegendaryCards;

    /// <summary>
    /// The count of cards as every screen writes it: a range when a legendary card is only a chance, so that the total agrees with
    /// the rows of rarities beneath it whether or not the legendary comes.
    /// </summary>
    public string CardCountText =>
        MostCards > AllCards ? Language.Range("card-count-range", "{from}\u2013{to}", $"{AllCards}", $"{MostCards}") : $"{AllCards}";

    public Sprite? CardSprite =>
        SettingArt.Find(IsOnlyBoatCards ? "Icon-Boat-Card" : IsOnlyCaptainCards ? "Icon-Captain-Card" : "Icon-Card-Single");

    private string CardWord =>
        IsOnlyBoatCards ? Language.LookupPlural("boat-card", "boat-cards", AllCards, "Boat Card", "Boat Cards")
        : IsOnlyCaptainCards ? Language.LookupPlural("captain-card", "captain-cards", AllCards, "Captain Card", "Captain Cards")
        : Language.LookupPlural("card", "cards", AllCards, "Card", "Cards");

    public int CardsOf(RarityLevels rarity) => rarity switch
    {
        RarityLevels.Common => CommonCards,
        RarityLevels.Rare => RareCards,
        RarityLevels.Epic => EpicCards,
        RarityLevels.Legendary => LegendaryCards,
        _ => AllCards,
    };

    internal void Add(LootBoxEntrySetting row)
    {
        switch (row.CrateRarity)
        {
            case "common":
                CommonCards += row.QuantityMax;
                break;
            case "rare":
                RareCards += row.QuantityMax;
                break;
            case "epic":
                EpicCards += row.QuantityMax;
                break;
            case "legendary":
                LegendaryCards += row.QuantityMax;
                LegendaryChance += row.DropChance;
                break;
        }

        if (row.IsPearlsEntry)
            Pearls += row.QuantityMax;
        else if (row.IsBaitEntry)
            Bait += row.QuantityMax;
        else if (row.IsGemsEntry)
            Gems += row.QuantityMax;

        if (row.HasCaptainCardEntry)
            CaptainCards++;
        else if (row.HasBoatCardEntry)
            BoatCards++;
    }

    /// <summary>Counts a row of a loot table. Only one of a table's rows is drawn, so its card counts replace each other.</summary>
    internal void Add(LootTableEntrySetting row)
    {
        var most = row.QuantityMaxInt;
        var rarity = row.CardRarity;
        CommonCards = rarity == RarityLevels.Common ? most : CommonCards;
        RareCards = rarity == RarityLevels.Rare ? most : RareCards;
        EpicCards = rarity == RarityLevels.Epic ? most : EpicCards;
        LegendaryCards = rarity == RarityLevels.Legendary ? most : LegendaryCards;
        Pearls += row.IsPearlsCard ? most : 0;
        Bait += row.IsBaitCard ? most : 0;
        Gems += row.IsGemsCard ? most : 0;
        CaptainCards += row.IsCaptainCard ? 1 : 0;
        BoatCards += row.IsBoatCard ? 1 : 0;
    }
}
