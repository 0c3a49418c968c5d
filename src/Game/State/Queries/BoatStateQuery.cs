/*
 * Turns the boat settings and the current game state into lists, counts and extremes of the
 * player's boat cards. Many members filter a walk over AllBoatSettings; some upgrade checks walk
 * the season boats alone, and some rarity questions start from the settings of that rarity. Two
 * results are remembered between calls: the joined list of season and event boats, and the count
 * of boats with enough cards. OnStart subscribes to the game events that make cached values stale,
 * and OnDestroy undoes it.
 */
namespace Harborline.Game.State.Queries;

/// <summary>Answers questions about the player's boat cards, and keeps their cached settings fresh.</summary>
public sealed class BoatStateQuery : BaseGameManager<BoatStateQuery>
{
    /// <summary>
    /// Null means not counted yet, so a count of zero is kept as well.
    /// </summary>
    private int? boatsWithRequiredCards;
    private (IReadOnlyList<BoatSetting>? Main, IReadOnlyList<BoatSetting>? Event, IReadOnlyList<BoatSetting> Both) joined =
        (null, null, []);

    /// <summary>The boats of the seasons, then those of the event the player has joined.</summary>
    public IReadOnlyList<BoatSetting> AllBoatSettings
    {
        get
        {
            var main = MainBoatSettings;
            if (EventManager.ActivePlayerEvent?.EventSetting is not { } active
                || EventManager.BalanceSettingFor(active.Key)?.Boats is not { } eventBoats)
            {
                return main;
            }

            // Compares the lists by reference, so the join is built again only when either source
            // is a different object; a list changed in place would go unnoticed.
            if (joined.Main != main || joined.Event != eventBoats)
                joined = (main, eventBoats, [.. main, .. eventBoats]);
            return joined.Both;
        }
    }

    public IReadOnlyList<BoatSetting> CommonBoatSettings => BoatSettingsByRarity(RarityLevels.Common);
    public IReadOnlyList<BoatSetting> RareBoatSettings => BoatSettingsByRarity(RarityLevels.Rare);
    public IReadOnlyList<BoatSetting> EpicBoatSettings => BoatSettingsByRarity(RarityLevels.Epic);
    public IReadOnlyList<BoatSetting> LegendaryBoatSettings => BoatSettingsByRarity(RarityLevels.Legendary);

    public CardWalk<BoatSetting, BoatState> AllCards => CardsOf(AllBoatSettings);

    public List<BoatState> AllUnlockedBoats => AllCards.Where(boat => boat.IsUnlocked);
    public List<BoatState> AllLockedBoats => AllCards.Where(boat => !boat.IsUnlocked);
    public List<BoatState> AllFutureBoats => AllLockedBoats;
    public List<BoatState> UnlockedEventBoats => AllCards.Where(boat => boat is { IsUnlocked: true, BoatSetting.IsEventBoat: true });
    public List<BoatState> UnlockedStrainsWithSeeds => AllCards.Where(boat => boat is { IsUnlocked: true, CurrentSeedsAvailable: > 0 });

    public int MaxSeedsAvailable => AllUnlockedBoats.Sum(boat => boat.MaxSeedsAvailable);
    public int UnplantedStrainsCount => AllCards.Count(boat => boat is { IsUnlocked: true, CurrentPlacementCount: <= 0 });
    public int TotalBoatsUnlocked => AllCards.Count(boat => boat.IsUnlocked);

    /// <summary>
    /// Season boats only, so an affordable event boat does not count; the walk stops at the first
    /// match.
    /// </summary>
    public bool CanAffordUpgrade => CardsOf(MainBoatSettings).First(boat => CanRise(boat) && boat.CanAffordLevelUp) is not null;
    public bool HasBoatAvailableToUpgrade => CanAffordUpgrade;
    public int GetEligibleCardUpgradeCount => CardsOf(MainBoatSettings).Count(boat => CanRise(boat) && boat.HasCardsForLevelUp);

    /// <summary>
    /// Reads after the first return the kept count, so whatever changes cards, levels or the season
    /// has to clear the field, as the event handlers below do.
    /// </summary>
    public int GetBoatCountWithRequiredCards =>
        boatsWithRequiredCards ??=
            AllCards.Count(boat => CanRise(boat) && boat is { HasCardsForLevelUp: true, BoatSetting.IsCurrentSeasonBoat: true });

    /// <summary>
    /// DefaultIfEmpty supplies a zero, since Max throws on an empty sequence of doubles.
    /// </summary>
    public double HighestStrainPPS => AllUnlockedBoats.Select(boat => boat.BaseProductionPPS).DefaultIfEmpty().Max();
    public double LowestStrainPPS => AllUnlockedBoats.Select(boat => boat.BaseProductionPPS).DefaultIfEmpty().Min();
    /// <summary>
    /// The divisor is at least 1, which avoids dividing by zero with no boats: 50 against 0.5 gives
    /// 50, not 100.
    /// </summary>
    public double HighestStrainToLowestPPSRatio => HighestStrainPPS / Math.Max(1, LowestStrainPPS);

    private IReadOnlyList<BoatSetting> MainBoatSettings => GameSettingsManager.Settings?.Boats ?? (IReadOnlyList<BoatSetting>)[];

    public IReadOnlyList<BoatSetting> BoatSettingsByRarity(RarityLevels rarity) => GameSettingsManager.FindBoatsByRarity(rarity);

    public List<BoatState> UnlockedBoatsByRarity(RarityLevels rarity) =>
        AllCards.Where(boat => boat.IsUnlocked && boat.BoatSetting?.Rarity == rarity);

    public int StrainsUnlockedByRarity(RarityLevels rarity) => CardsOf(BoatSettingsByRarity(rarity)).Count(boat => boat.IsUnlocked);

    public int StrainLevelSumByRarity(RarityLevels rarity) => UnlockedBoatsByRarity(rarity).Sum(boat => boat.Level);

    public int GetHighestLevelByRarity(RarityLevels rarity) =>
        CardsOf(BoatSettingsByRarity(rarity)).Where(boat => boat.IsUnlocked).Select(boat => boat.Level).DefaultIfEmpty().Max();

    public int BoatsReadyToUpgradeByRarity(RarityLevels rarity) =>
        CardsOf(BoatSettingsByRarity(rarity)).Count(boat => boat is { IsUnlocked: true, CanAffordLevelUp: true });

    public void InvalidateBoatStateCache()
    {
        // Cleared before the guard, so the count is dropped even when there is no state or
        // settings to refresh.
        boatsWithRequiredCards = null;
        if (GameStateManager.State is not { } state || GameSettingsManager.Existing?.Settings?.Boats is null)
            return;

        foreach (var boat in AllBoatSettings)
            state.FindBoatState(boat.Key)?.InvalidateSettingsCache();
    }

    protected override void OnStart()
    {
        GameEvents.OnBoatLevelUp += OnBoatLevelUp;
        GameEvents.OnGameConfigReloaded += InvalidateBoatStateCache;
        GameEvents.OnBoatsAdded += InvalidateBoatStateCache;
        GameEvents.OnLocationChanged += InvalidateBoatStateCache;
        GameEvents.OnBoatCardEarned += OnBoatCardEarned;
    }

    protected override void OnDestroy()
    {
        // Each subscription made in OnStart needs its match here, or the event would go on calling
        // this instance after it is destroyed.
        GameEvents.OnBoatLevelUp -= OnBoatLevelUp;
        GameEvents.OnGameConfigReloaded -= InvalidateBoatStateCache;
        GameEvents.OnBoatsAdded -= InvalidateBoatStateCache;
        GameEvents.OnLocationChanged -= InvalidateBoatStateCache;
        GameEvents.OnBoatCardEarned -= OnBoatCardEarned;
        base.OnDestroy();
    }

    /// <summary>
    /// The state is fetched for each card rather than captured, so a walk with no state loaded
    /// finds no cards instead of failing.
    /// </summary>
    private static CardWalk<BoatSetting, BoatState> CardsOf(IReadOnlyList<BoatSetting> boats) =>
        new(boats, static boat => GameStateManager.State?.FindBoatState(boat.Key));

    private static bool CanRise(BoatState boat) => boat is { IsUnlocked: true, isMaxPropertyLevel: false };

    private void OnBoatLevelUp(BoatState boat) => InvalidateBoatStateCache();

    /// <summary>
    /// A new card can change how many boats qualify but not their settings, so the per-boat caches
    /// are left alone.
    /// </summary>
    private void OnBoatCardEarned(string boatId) => boatsWithRequiredCards = null;
}
