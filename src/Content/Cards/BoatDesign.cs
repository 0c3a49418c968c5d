namespace Harborline.Content.Cards;

/// <summary>A boat, the fish it catches and the two captains whose boosts it enjoys. The skipper also automates its line.</summary>
/// <param name="Seconds">How long one catch takes.</param>
public sealed record BoatDesign(
    string Key, string Name, RarityLevels Rarity, int Debut, string Fish, float Seconds, CaptainDesign Skipper, CaptainDesign Mate)
    : CardDesign(Key, Name, Rarity, Debut)
{
    private const float FishBonusPerLevel = 0.125f;

    public override LootDropTypes DropType => LootDropTypes.BoatCard;

    public string FishSprite { get; init; } = $"Fish-{Fish}";

    /// <summary>A harbour's first line is never bought, so its boat must be owned from the start.</summary>
    public bool IsOwnedAtStart { get; init; }

    public IEnumerable<BoatPropertySetting> Properties => Rules.Levels.Select(level => new BoatPropertySetting
    {
        BoatKey = Key,
        Level = level,
        Duration = Seconds,
        ProfitMultiplier = (float)ProfitAt(level),
        FishBonusMultiplier = 1 + FishBonusPerLevel * (level - 1),
    });

    /// <summary>What the boat's own cards and its crew's are expected to multiply its catch by.</summary>
    public double ExpectedBonus(int season) => ProfitAt(ExpectedLevel(season)) * Skipper.ExpectedBonus(season) * Mate.ExpectedBonus(season);

    public BoatSetting ToSetting(string locationId, int order) => new()
    {
        Key = Key,
        LocationIdStored = locationId,
        Rarity = Rarity,
        Order = order,
        DefaultName = Name,
        DefaultFishImageName = FishSprite,
        DefaultBoatImageName = Key,
        StartLevel = IsOwnedAtStart ? 1 : 0,
        Captain1Key = Skipper.Key,
        Captain2Key = Mate.Key,
        Duration = Seconds,
        BonusProfitMultiplier = 1,
    };

    private double ProfitAt(double level) => 1 + Rules.Step * (level - 1);
}
