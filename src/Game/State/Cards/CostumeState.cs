/*
 * Derives a costume's boosts and level price from its card level. As in the other cards, setting
 * Level clears the cached lookups. AwardCards unlocks the costume, after which the inherited
 * LevelUp takes cards and pearls by the price given here. The captain it belongs to reads Boost
 * when it sums up CostumeEffect.
 */
namespace Harborline.Game.State.Cards;

/// <summary>A costume's card level, and the boost it adds to its captain.</summary>
public sealed class CostumeState : CardState
{
    private readonly LookupValue<CostumeLevelsSetting?> mNextLevelSettings = new();
    private readonly LookupValue<CostumeUpgradesSetting?> mPrevUpgradeLevelSettings = new();
    private readonly LookupValue<CostumeUpgradesSetting?> mCurrentUpgradeLevelSettings = new();
    private readonly LookupValue<CostumeUpgradesSetting?> mNextUpgradeLevelSettings = new();

    public string CostumeId => Key;

    public int CostumeCardCount => CardCount;

    public CostumesSetting? CostumesSetting => GameSettingsManager.Existing?.FindCostumeByCostumeId(Key);

    public CostumeLevelsSetting? NextLevelSettings =>
        mNextLevelSettings.Get(this, static card => GameSettingsManager.FindCostumeLevel(card.Level + 1, card.Key));

    public CostumeUpgradesSetting? PrevUpgradeLevelSettings =>
        Level < 2 ? null : mPrevUpgradeLevelSettings.Get(this, static card => card.UpgradeAt(card.Level - 1));

    public CostumeUpgradesSetting? CurrentUpgradeLevelSettings =>
        mCurrentUpgradeLevelSettings.Get(this, static card => card.UpgradeAt(card.ShownLevel));

    public CostumeUpgradesSetting? NextUpgradeLevelSettings =>
        mNextUpgradeLevelSettings.Get(this, static card => card.UpgradeAt(card.Level + 1));

    /// <summary>A level that costs this one costume no pearls. It is not saved.</summary>
    public int? FreeLevel { get; set; }

    /// <summary>
    /// With Level 2 and FreeLevel 3 the next level costs 0 pearls; once level 3 is reached, the
    /// next is 4 and the table's price holds again. The cards are still needed. Worked out on each
    /// read, so setting FreeLevel takes effect without clearing a cache.
    /// </summary>
    public int PearlsRequiredForNextLevel => Level + 1 == FreeLevel ? 0 : NextLevelSettings?.TotalPearlsReq ?? 0;

    public bool IsMaxLevel => NextLevelSettings is null;

    public bool IsMaxUpgradeLevel => NextUpgradeLevelSettings is null;

    public Booster? PrevBoost => PrevUpgradeLevelSettings?.Boost;

    public Booster? Boost => CurrentUpgradeLevelSettings?.Boost;

    public Booster? NextBoost => NextUpgradeLevelSettings?.Boost;

    /// <summary>Unlike a boat's or a captain's, a costume's level may be free.</summary>
    public override bool CanAffordLevelUp => HasMeansForLevelUp;

    /// <summary>
    /// Null at the end of the table, which makes LevelUp refuse.
    /// </summary>
    protected override Price? NextLevelPrice => NextLevelSettings is { } next ? new Price(next.NumCardsReq, PearlsRequiredForNextLevel) : null;

    protected override string LevelUpReason => "Costume-LevelUp-" + Key;

    public override void LoadDefaults() => Level = CostumesSetting?.StartLevel ?? 0;

    public void AwardCards(int cardCount)
    {
        InventoryManager.AddItem(Key, cardCount);
        // A locked costume goes from 0 to 1; for an unlocked one the cards only go into the
        // inventory, to be spent later by LevelUp.
        Level = IsUnlocked ? Level : Level + 1;
    }

    public override void InvalidateSettingsCache()
    {
        mNextLevelSettings.Forget();
        mPrevUpgradeLevelSettings.Forget();
        mCurrentUpgradeLevelSettings.Forget();
        mNextUpgradeLevelSettings.Forget();
    }

    protected override void AnnounceLevelUp() => AnalyticsManager.CostumeLevelUp(Key, Level);

    private CostumeUpgradesSetting? UpgradeAt(int level) => GameSettingsManager.FindCostumeUpgradeLevel(level, Key);
}
