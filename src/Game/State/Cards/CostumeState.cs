namespace Harborline.Game.State.Cards;

/// <summary>A costume's card level, and the boost it adds to its captain.</summary>
public sealed class CostumeState : CardState
{
    private CostumeLevelsSetting? mNextLevelSettings;
    private CostumeUpgradesSetting? mPrevUpgradeLevelSettings;
    private CostumeUpgradesSetting? mCurrentUpgradeLevelSettings;
    private CostumeUpgradesSetting? mNextUpgradeLevelSettings;

    public string CostumeId => Key;

    public int CostumeCardCount => CardCount;

    public CostumesSetting? CostumesSetting => GameSettingsManager.Existing?.FindCostumeByCostumeId(Key);

    public CostumeLevelsSetting? NextLevelSettings => mNextLevelSettings ??= GameSettingsManager.FindCostumeLevel(Level + 1, Key);

    public CostumeUpgradesSetting? PrevUpgradeLevelSettings => Level < 2 ? null : mPrevUpgradeLevelSettings ??= UpgradeAt(Level - 1);

    public CostumeUpgradesSetting? CurrentUpgradeLevelSettings => mCurrentUpgradeLevelSettings ??= UpgradeAt(ShownLevel);

    public CostumeUpgradesSetting? NextUpgradeLevelSettings => mNextUpgradeLevelSettings ??= UpgradeAt(Level + 1);

    /// <summary>A level that costs this one costume no pearls. It is not saved.</summary>
    public int? FreeLevel { get; set; }

    public int PearlsRequiredForNextLevel => Level + 1 == FreeLevel ? 0 : NextLevelSettings?.TotalPearlsReq ?? 0;

    public bool IsMaxLevel => NextLevelSettings is null;

    public bool IsMaxUpgradeLevel => NextUpgradeLevelSettings is null;

    public Booster? PrevBoost => PrevUpgradeLevelSettings?.Boost;

    public Booster? Boost => CurrentUpgradeLevelSettings?.Boost;

    public Booster? NextBoost => NextUpgradeLevelSettings?.Boost;

    /// <summary>Unlike a boat's or a captain's, a costume's level may be free.</summary>
    public override bool CanAffordLevelUp => HasMeansForLevelUp;

    protected override Price? NextLevelPrice => NextLevelSettings is { } next ? new Price(next.NumCardsReq, PearlsRequiredForNextLevel) : null;

    protected override string LevelUpReason => "Costume-LevelUp-" + Key;

    public override void LoadDefaults() => Level = CostumesSetting?.StartLevel ?? 0;

    public void AwardCards(int cardCount)
    {
        InventoryManager.AddItem(Key, cardCount);
        Level = IsUnlocked ? Level : Level + 1;
    }

    public override void InvalidateSettingsCache()
    {
        mNextLevelSettings = null;
        mPrevUpgradeLevelSettings = mCurrentUpgradeLevelSettings = mNextUpgradeLevelSettings = null;
    }

    protected override void AnnounceLevelUp() => AnalyticsManager.CostumeLevelUp(Key, Level);

    private CostumeUpgradesSetting? UpgradeAt(int level) => GameSettingsManager.FindCostumeUpgradeLevel(level, Key);
}
