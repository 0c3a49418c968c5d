/*
 * Holds a captain's level and derives boosts, durations and prices from it. Two settings tables
 * are read by level: one prices the next level, the other gives the boosts, duration and cooldown.
 * Those lookups are cached until Level is set, but the costume share is summed afresh on each
 * read, because costumes level up in records of their own. AwardCards unlocks a captain, and the
 * inherited LevelUp raises one.
 */
namespace Harborline.Game.State.Cards;

/// <summary>A captain's card level and costume, and the boosts that follow from them.</summary>
public sealed class CaptainState : CardState
{
    private readonly LookupValue<CaptainLevelSettings?> mCurrentLevelSettings = new();
    private readonly LookupValue<CaptainLevelSettings?> mNextLevelSettings = new();
    private readonly LookupValue<CaptainUpgradeSettings?> mPrevUpgradeLevelSettings = new();
    private readonly LookupValue<CaptainUpgradeSettings?> mCurrentUpgradeLevelSettings = new();
    private readonly LookupValue<CaptainUpgradeSettings?> mNextUpgradeLevelSettings = new();
    /// <summary>
    /// Built from the current upgrade settings, so it has to be forgotten together with them; a
    /// list kept longer would show the boosts of the old level.
    /// </summary>
    private readonly LookupValue<List<Booster>> mAllBoosts = new();

    /// <summary>How often the captain's active boost was started.</summary>
    [JsonKey("ac")] public int ActivatedCount { get; set; }

    [JsonKey("cstmK")] public string? EquippedCostumeKey { get; set; }

    public string CardInventoryKey => Key;

    public int CaptainCardCount => CardCount;

    public CaptainSetting? CaptainSetting => GameSettingsManager.Existing?.FindCaptain(Key);

    /// <summary>
    /// A locked captain shows level 1 here, while NextLevelSettings counts from the real level: at
    /// level 0 both ask for level 1.
    /// </summary>
    public CaptainLevelSettings? CurrentLevelSettings =>
        mCurrentLevelSettings.Get(this, static card => card.GetSpecificLevelSettings(card.ShownLevel));

    public CaptainLevelSettings? NextLevelSettings =>
        mNextLevelSettings.Get(this, static card => card.GetSpecificLevelSettings(card.Level + 1));

    /// <summary>
    /// Level 1 has no level before it, so the lookup is skipped below 2; at level 3 it asks for
    /// level 2.
    /// </summary>
    public CaptainUpgradeSettings? PrevUpgradeLevelSettings =>
        Level < 2 ? null : mPrevUpgradeLevelSettings.Get(this, static card => card.UpgradeAt(card.Level - 1));

    public CaptainUpgradeSettings? CurrentUpgradeLevelSettings =>
        mCurrentUpgradeLevelSettings.Get(this, static card => card.UpgradeAt(card.ShownLevel));

    public CaptainUpgradeSettings? NextUpgradeLevelSettings =>
        mNextUpgradeLevelSettings.Get(this, static card => card.UpgradeAt(card.Level + 1));

    public bool IsMaxLevel => NextLevelSettings is null;

    public bool IsMaxUpgradeLevel => NextUpgradeLevelSettings is null;

    public Booster? PrevBoost => PrevUpgradeLevelSettings?.Boost;

    public Booster? Boost => CurrentUpgradeLevelSettings?.Boost;

    public Booster? Boost2 => CurrentUpgradeLevelSettings?.Boost2;

    public Booster? NextBoost => NextUpgradeLevelSettings?.Boost;

    public Booster? NextBoost2 => NextUpgradeLevelSettings?.Boost2;

    /// <summary>The boosts that do something.</summary>
    public List<Booster> AllBoosts => mAllBoosts.Get(this, static card =>
        [.. new[] { card.Boost, card.Boost2 }.OfType<Booster>().Where(boost => boost is { BoosterType: not BoosterTypes.None, BoosterEffect: > 0 })]);

    /// <summary>What the captain's unlocked costumes add to the first boost, worn or not.</summary>
    public Booster AllCostumeBoostEffects => new() { BoosterType = Boost?.BoosterType ?? BoosterTypes.None, BoosterEffect = CostumeEffect };

    /// <summary>The first boost with what the costumes add: the one figure that every screen of the captain shows.</summary>
    public Booster? BoostWithCostumes => WithCostumes(Boost);

    public Booster? PrevBoostWithCostumes => WithCostumes(PrevBoost);

    public Booster? NextBoostWithCostumes => WithCostumes(NextBoost);

    /// <summary>The same as a plain number, for the profit rates, which ask on every frame.</summary>
    public float CostumeEffect
    {
        // Adds up the boosts of the unlocked costumes whose BaseCaptain is this captain. With
        // unlocked costumes of 0.5 and 0.25 and a locked one of 1, the result is 0.75;
        // EquippedCostumeKey plays no part.
        get
        {
            if (GameSettingsManager.Settings?.CostumesSettings is not { } costumes)
                return 0;

            float effect = 0;
            foreach (var setting in costumes)
            {
                // FindCostumeState adds a missing record at its start level, so reading this sum
                // can create costume records. The loop runs over the settings, not over those
                // records, so adding one does not disturb it.
                if (setting.BaseCaptain == Key && GameState.FindCostumeState(setting.CostumeId) is { IsUnlocked: true, Boost: { } boost })
                    effect += boost.BoosterEffect;
            }

            return effect;
        }
    }

    /// <summary>
    /// Without an upgrade row the duration is 1 and the cooldown 0.
    /// </summary>
    public int Duration => CurrentUpgradeLevelSettings?.Duration ?? 1;

    public int Cooldown => CurrentUpgradeLevelSettings?.Cooldown ?? 0;

    public int NextDuration => NextUpgradeLevelSettings?.Duration ?? 1;

    public int NextCooldown => NextUpgradeLevelSettings?.Cooldown ?? 0;

    /// <summary>
    /// In an event location this is true for every captain. Elsewhere the season must have reached
    /// the captain's: season 3 passes for a captain of season 2, not for one of season 4. Without a
    /// setting the comparison is with null, which is false.
    /// </summary>
    public bool IsAvailableInCurrentSeason => EventManager.IsCurrentLocationEvent || GameState.SeasonNumber >= CaptainSetting?.SeasonNumber;

    protected override Price? NextLevelPrice => NextLevelSettings is { } next ? new Price(next.CardsRequired, next.PearlCost) : null;

    protected override string LevelUpReason => "Manager-LevelUp-" + Key;

    public CaptainLevelSettings? GetSpecificLevelSettings(int level) => GameSettingsManager.FindCaptainLevel(level, Key);

    public bool HasBoostType(BoosterTypes boosterType) => Boost?.BoosterType == boosterType || Boost2?.BoosterType == boosterType;

    public override void LoadDefaults() => Level = CaptainSetting?.StartLevel ?? 0;

    public void AwardCards(int cardCount, string source)
    {
        InventoryManager.AddItem(Key, cardCount);
        switch (CaptainSetting?.Rarity)
        {
            case RarityLevels.Common:
                GameState.TotalCommonCaptainCardsCollected += cardCount;
                break;
            case RarityLevels.Rare:
                GameState.TotalRareCaptainCardsCollected += cardCount;
                break;
            case RarityLevels.Epic:
                GameState.TotalEpicCaptainCardsCollected += cardCount;
                break;
            case RarityLevels.Legendary:
                GameState.TotalLegendaryCaptainCardsCollected += cardCount;
                break;
        }

        // Read before Level is set, since afterwards IsUnlocked is true in any case and the unlock
        // would not be announced.
        bool wasLocked = !IsUnlocked;
        Level = ShownLevel;
        if (wasLocked)
            AnnounceUnlock();
    }

    public override void InvalidateSettingsCache()
    {
        mCurrentLevelSettings.Forget();
        mNextLevelSettings.Forget();
        mPrevUpgradeLevelSettings.Forget();
        mCurrentUpgradeLevelSettings.Forget();
        mNextUpgradeLevelSettings.Forget();
        mAllBoosts.Forget();
    }

    protected override void AnnounceLevelUp()
    {
        AnalyticsManager.CaptainLevelUp(Key, Level);
        GameEvents.Trigger_ManagerUpgraded(this);
    }

    /// <summary>
    /// A captain without a setting is announced as an ordinary one. An event captain needs a skin
    /// setting for its event; without one nothing is raised.
    /// </summary>
    private void AnnounceUnlock()
    {
        if (CaptainSetting is not { IsEventCaptain: true } eventCaptain)
            GameEvents.Trigger_CaptainUnlocked(Key);
        else if (eventCaptain.GetEventCaptainSkinSetting() is { } skin)
            GameEvents.Trigger_EventCaptainUnlocked(Key, skin.CharacterIntro ?? "");
    }

    private CaptainUpgradeSettings? UpgradeAt(int level) => GameSettingsManager.FindCaptainUpgradeLevel(level, Key);

    /// <summary>
    /// Makes a new Booster, so that the costume share is not written into the one that came from
    /// the settings. An effect of 2 with costumes worth 0.75 gives 2.75; null stays null.
    /// </summary>
    private Booster? WithCostumes(Booster? boost) =>
        boost is null ? null : new Booster { BoosterType = boost.BoosterType, BoosterEffect = boost.BoosterEffect + CostumeEffect };
}
