/*
 * Works out a boat's figures from its card level and the settings tables, and counts the lines
 * that carry it. Level, inherited from CardState, drives this: setting it clears the four cached
 * lookups, which are filled again when next read. AwardCards and Purchased can both unlock the
 * boat. Later levels are paid for in the inherited LevelUp, which reads NextLevelPrice and ends in
 * AnnounceLevelUp.
 */
namespace Harborline.Game.State.Cards;

/// <summary>A boat's card level, which holds wherever the boat is put to work.</summary>
public sealed class BoatState : CardState
{
    /// <summary>
    /// These four results depend on Level and Key, yet only setting Level clears them by itself.
    /// After the settings tables change, InvalidateSettingsCache has to be called, and a new cached
    /// lookup must be added there too.
    /// </summary>
    private readonly LookupValue<BoatLevelSettings?> mCurrentLevelSettings = new();
    private readonly LookupValue<BoatLevelSettings?> mNextLevelSettings = new();
    private readonly LookupValue<BoatPropertySetting?> mCurrentPropertyLevelSettings = new();
    private readonly LookupValue<BoatPropertySetting?> mNextPropertyLevelSettings = new();

    public BoatSetting? BoatSetting => GameSettingsManager.FindBoat(Key);

    public BoatLevelSettings? CurrentLevelSettings =>
        mCurrentLevelSettings.Get(this, static card => card.GetSpecificLevelSettings(card.Level));

    public BoatLevelSettings? NextLevelSettings =>
        mNextLevelSettings.Get(this, static card => card.GetSpecificLevelSettings(card.Level + 1));

    public BoatPropertySetting? CurrentPropertyLevelSettings =>
        mCurrentPropertyLevelSettings.Get(this, static card => card.PropertiesAt(card.Level));

    /// <summary>
    /// Uses ShownLevel, so a locked boat at level 0 gets the figures of level 1, where
    /// CurrentPropertyLevelSettings asks for level 0. Looked up anew on each read.
    /// </summary>
    public BoatPropertySetting? CurrentUnassignedPropertyLevelSettings => PropertiesAt(ShownLevel);

    public BoatPropertySetting? NextPropertyLevelSettings =>
        mNextPropertyLevelSettings.Get(this, static card => card.PropertiesAt(card.Level + 1));

    /// <summary>
    /// Reached when the lookup for Level + 1 finds nothing, so a longer settings table raises the
    /// top by itself.
    /// </summary>
    public bool isMaxLevel => NextLevelSettings is null;

    public bool isMaxPropertyLevel => NextPropertyLevelSettings is null;

    public int BoatCardCount => CardCount;

    /// <summary>
    /// Falls back to the neutral factor 1, both for a locked boat and for a level without a
    /// settings row.
    /// </summary>
    public double ProfitMultiplier => IsUnlocked ? CurrentPropertyLevelSettings?.ProfitMultiplier ?? 1 : 1;

    public double BaseProductionPPS => CurrentPropertyLevelSettings?.BaseProductionPerSecond ?? 0;

    /// <summary>How many more lines may carry this boat.</summary>
    public int CurrentSeedsAvailable => Math.Max(MaxSeedsAvailable - CurrentPlacementCount, 0);

    /// <summary>How many lines, over all seasons, may carry this boat.</summary>
    public int MaxSeedsAvailable => IsUnlocked ? Math.Max(CurrentLevelSettings?.PlacementLimit ?? 0, 0) : 0;

    /// <summary>
    /// Counted from the assigned lines on each read, not stored, so assigning a boat needs no
    /// update here.
    /// </summary>
    public int CurrentPlacementCount => Placements.Count();

    public bool IsUnderPlacementLimit => CurrentPlacementCount < MaxSeedsAvailable;

    /// <summary>
    /// Without a line for this boat in the current season's settings, the result is 1 rather than
    /// 0.
    /// </summary>
    public double CurrentBoatPPS => LineSetting is { } line ? LocationState.FindOrCreateGenerator(line.GeneratorId).BaseProfitPerSecond : 1;

    public GeneratorProductionStats? CurrentBoatProduction =>
        LineSetting is { } line ? GameStateQuery.GetGeneratorBaseProductionStats(LocationState, line.GeneratorId) : null;

    public bool IsBoatCaptainHired => LineSetting is { } line && LocationState.FindSeasonCaptain(line.CaptainKey) is { WasHired: true };

    protected override Price? NextLevelPrice => NextLevelSettings is { } next ? new Price(next.CardsRequired, next.PearlCost) : null;

    protected override string LevelUpReason => "Boat-LevelUp-" + Key;

    private GeneratorSetting? LineSetting => GameState.FindGeneratorSettingByBoatId(Key);

    private IEnumerable<GeneratorState> Placements => GameStateQuery.AssignedGeneratorsNonEventLocations.Where(line => line.BoatKey == Key);

    public BoatLevelSettings? GetSpecificLevelSettings(int level) => GameSettingsManager.FindBoatLevel(level, Key);

    public int CurrentPlacementCountByCountry(string countryId) => Placements.Count(line => line.LocationId == countryId);

    /// <summary>
    /// The clamp turns a missing setting or a negative start level into 0, which is locked.
    /// </summary>
    public override void LoadDefaults() => Level = Math.Max(BoatSetting?.StartLevel ?? 0, 0);

    public void AwardCards(int cardCount, string source)
    {
        InventoryManager.AddItem(Key, cardCount);
        var rarity = BoatSetting?.Rarity;
        switch (rarity)
        {
            case RarityLevels.Common:
                GameState.TotalCommonCardsCollected += cardCount;
                break;
            case RarityLevels.Rare:
                GameState.TotalRareCardsCollected += cardCount;
                break;
            case RarityLevels.Epic:
                GameState.TotalEpicCardsCollected += cardCount;
                break;
            case RarityLevels.Legendary:
                GameState.TotalLegendaryCardsCollected += cardCount;
                break;
        }

        // Turns level 0 into 1, which unlocks the card, and leaves a level of 1 or more as it was.
        // It comes before the event, so listeners see an unlocked card.
        Level = ShownLevel;
        AnalyticsManager.Send("earn_boat_cards", new()
        {
            ["boat_id"] = Key,
            ["cards"] = cardCount,
            ["rarity"] = rarity.ToString(),
            ["source"] = source,
        });
        GameEvents.Trigger_BoatCardEarned(Key);
    }

    /// <summary>Buying a boat for a line unlocks its card.</summary>
    public void Purchased()
    {
        if (IsUnlocked)
            return;

        Level = 1;
        GameEvents.Trigger_BoatLevelUp(this);
    }

    public override void InvalidateSettingsCache()
    {
        mCurrentLevelSettings.Forget();
        mNextLevelSettings.Forget();
        mCurrentPropertyLevelSettings.Forget();
        mNextPropertyLevelSettings.Forget();
    }

    protected override void AnnounceLevelUp()
    {
        AnalyticsManager.BoatLevelUp(Key, Level);
        GameEvents.Trigger_BoatLevelUp(this);
    }

    private BoatPropertySetting? PropertiesAt(int level) => GameSettingsManager.FindBoatPropertyLevel(level, Key);
}
