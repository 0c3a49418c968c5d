/*
 * Turns one captain into the rows that the game reads and into a number for balancing. EffectAt
 * gives the boost at a level: Upgrades lists it for the whole levels of the rarity, while
 * ExpectedBonus applies it to the fractional level that ExpectedLevel estimates, so both follow
 * one formula. The post decides the type of boost, its scale and the role.
 */
namespace Harborline.Content.Cards;

/// <summary>A captain, whose post decides the boost. The key also names the figure's template.</summary>
public sealed record CaptainDesign(string Key, string Name, RarityLevels Rarity, int Debut, CaptainPost Post = CaptainPost.Boat)
    : CardDesign(Key, Name, Rarity, Debut)
{
    // The game scales catch times by this divided by a speed captain's effect.
    private const int NeutralSpeed = 25;
    private const int SpeedPerLevel = 5;
    private const int BoostSeconds = 60;
    private const int BoostCooldown = 600;

    public override LootDropTypes DropType => LootDropTypes.CaptainCard;

    public bool IsHidden { get; init; }

    public string Portrait => $"{Key}-Full";

    public bool IsGlobal => Post is CaptainPost.FleetSpeed or CaptainPost.FleetProfit;

    public BoosterTypes BoostType => Post switch
    {
        CaptainPost.FleetSpeed => BoosterTypes.Duration,
        CaptainPost.Transport => BoosterTypes.Production,
        _ => BoosterTypes.Profit,
    };

    public IEnumerable<CaptainUpgradeSettings> Upgrades => Rules.Levels.Select(level => new CaptainUpgradeSettings
    {
        CaptainId = Key,
        Level = level,
        Duration = BoostSeconds,
        Cooldown = BoostCooldown,
        Boost = new Booster { BoosterType = BoostType, BoosterEffect = (float)EffectAt(level) },
    });

    /// <summary>What the captain is expected to multiply output by in a season.</summary>
    public double ExpectedBonus(int season) =>
        season < Debut ? 1 : EffectAt(ExpectedLevel(season)) / (Post == CaptainPost.FleetSpeed ? NeutralSpeed : 1);

    /// <summary>
    /// The fleet posts have no role of their own: they fall to Boat, and IsGlobal tells them from
    /// captains of single boats.
    /// </summary>
    public CaptainSetting ToSetting(string locationId, int order) => new()
    {
        Key = Key,
        DefaultName = Name,
        IsGlobal = IsGlobal,
        HideInList = IsHidden,
        Rarity = Rarity,
        LocationIdStored = locationId,
        DefaultPrefabName = Key,
        DefaultFullBodySpriteName = Portrait,
        SortOrder = $"{order}",
        Role = Post switch
        {
            CaptainPost.Transport => ManagerRoles.Transport,
            CaptainPost.Shipping => ManagerRoles.Shipping,
            _ => ManagerRoles.Boat,
        },
    };

    /// <summary>
    /// A speed effect is measured against NeutralSpeed: level 1 gives 30, and ExpectedBonus counts
    /// 30 / 25 = 1.2. Other posts give the multiplier itself: a rare captain at level 3 has 1 + 1 *
    /// 3 = 4.
    /// </summary>
    private double EffectAt(double level) => Post == CaptainPost.FleetSpeed ? NeutralSpeed + SpeedPerLevel * level : 1 + Rules.Step * level;
}
