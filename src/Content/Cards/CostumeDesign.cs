/*
 * Describes a costume as a card whose key joins the wearer's key and the outfit, such as
 * "CaptainC-1-Beach". Upgrades and ToSetting give the rows of one costume, whereas Levels gives
 * the costs shared by costumes of the same rarity.
 */
namespace Harborline.Content.Cards;

/// <summary>An outfit. Each of its levels adds to its wearer's boost, worn or not.</summary>
public sealed record CostumeDesign(CaptainDesign Wearer, string Outfit, string Name, RarityLevels Rarity, int Debut)
    : CardDesign($"{Wearer.Key}-{Outfit}", Name, Rarity, Debut)
{
    private const int MaxLevel = 5;

    public override LootDropTypes DropType => LootDropTypes.CostumeCard;

    public IEnumerable<CostumeUpgradesSetting> Upgrades => Enumerable.Range(1, MaxLevel).Select(level => new CostumeUpgradesSetting
    {
        Id = Key,
        Level = level,
        Rarity = Rarity,
        Name = Name,
        Boost = new Booster { BoosterType = Wearer.BoostType, BoosterEffect = level },
    });

    /// <summary>
    /// Cards and pearls both grow with the square of the level: rare level 3 asks for 9 cards and
    /// 25 * 9 = 225 pearls.
    /// </summary>
    public static List<CostumeLevelsSetting> Levels() =>
    [
        .. CardRules.All.SelectMany(_ => Enumerable.Range(1, MaxLevel), (rules, level) => new CostumeLevelsSetting
        {
            Key = $"{rules.Rarity}-{level}",
            Rarity = rules.Rarity,
            NewLevel = level,
            NumCardsReq = level * level,
            TotalPearlsReq = rules.PearlPrice * level * level,
        }),
    ];

    /// <summary>
    /// Debut counts from 1 and picks the season by position, so it must lie within SeasonTable.All.
    /// </summary>
    public CostumesSetting ToSetting() => new()
    {
        BaseCaptain = Wearer.Key,
        CostumeId = Key,
        CostumeName = Name,
        CaptainName = Wearer.Name,
        Rarity = Rarity,
        AttachedSkin = Key,
        FullBodySprName = $"{Key}-Full",
        Location = SeasonTable.All[Debut - 1].Name,
    };
}
