/*
 * Answers through walks over a list of captain settings, chosen afresh on each read: the event's
 * captains replace the season ones while the player is at an event location. Cards are looked up
 * in the game state one by one, and no count is kept here. Upgrades, reloaded settings and
 * location changes trigger a refresh of the settings cached inside the cards, subscribed in
 * OnStart and released in OnDestroy.
 */
namespace Harborline.Game.State.Queries;

/// <summary>Answers questions about the player's captain cards, and keeps their cached settings fresh.</summary>
public sealed class CaptainStateQuery : BaseGameManager<CaptainStateQuery>
{
    /// <summary>The captains of the event the player is standing in, otherwise those of the seasons.</summary>
    public static IReadOnlyList<CaptainSetting> AllCaptainSettings =>
        EventManager.Existing is { CurrentLocationEventSetting: { } setting } events
        && events.BalanceSettingFor(setting.Key)?.Captains is { } eventCaptains
            ? eventCaptains
            : MainCaptainSettings;

    public CardWalk<CaptainSetting, CaptainState> AllCards => CardsOf(AllCaptainSettings);

    public List<CaptainState> UnlockedCaptains => AllCards.Where(captain => captain.IsUnlocked);
    /// <summary>
    /// Stays with the season captains even while the player is at an event.
    /// </summary>
    public List<CaptainState> GlobalUnlockedCaptains => CardsOf(MainCaptainSettings).Where(captain => captain.IsUnlocked);
    public List<CaptainState> LockedCaptains => AllCards.Where(captain => !captain.IsUnlocked);
    public int TotalCaptainsUnlocked => AllCards.Count(captain => captain.IsUnlocked);

    /// <summary>
    /// Gives the first match in the order of the settings, which need not be the cheapest upgrade;
    /// null when there is none.
    /// </summary>
    public CaptainState? CaptainsAvailableToUpgrade => AllCards.First(captain => CanRise(captain) && captain.CanAffordLevelUp);
    public bool HasCaptainAvailableToUpgrade => CaptainsAvailableToUpgrade is not null;
    public bool CanAffordUpgrade => HasCaptainAvailableToUpgrade;

    public CaptainState? CaptainsWithRequiredCards => AllCards.First(HasCardsToRise);
    public bool HasCaptainRequiredCards => CaptainsWithRequiredCards is not null;
    public int GetEligibleCardUpgradeCount => AllCards.Count(HasCardsToRise);

    /// <summary>
    /// Asks for pearls as well as cards, while the eligible count above asks for cards alone.
    /// </summary>
    public int CountCaptainsWithRequiredCards =>
        AllCards.Count(captain => captain is { IsUnlocked: true, HasCardsForLevelUp: true, HasPearlsForLevelUp: true });

    /// <summary>
    /// An empty list stands in while settings are not loaded, so walks find nothing and counts are
    /// zero.
    /// </summary>
    private static IReadOnlyList<CaptainSetting> MainCaptainSettings =>
        GameSettingsManager.Existing?.Settings?.Captains ?? (IReadOnlyList<CaptainSetting>)[];

    public IReadOnlyList<CaptainSetting> CaptainSettingsByRarity(RarityLevels rarity) => GameSettingsManager.FindCaptainsByRarity(rarity);

    public List<CaptainState> UnlockedCaptainsByRarity(RarityLevels rarity) =>
        AllCards.Where(captain => captain.IsUnlocked && captain.CaptainSetting?.Rarity == rarity);

    public int ManagerLevelSumByRarity(RarityLevels rarity) => UnlockedCaptainsByRarity(rarity).Sum(captain => captain.Level);

    /// <summary>
    /// DefaultIfEmpty makes this zero when no captain of the rarity is unlocked; Max alone would
    /// throw.
    /// </summary>
    public int GetHighestLevelByRarity(RarityLevels rarity) =>
        UnlockedCaptainsByRarity(rarity).Select(captain => captain.Level).DefaultIfEmpty().Max();

    /// <summary>
    /// Walks whatever FindCaptainsByRarity returns, whereas the level figures above filter AllCards
    /// and so follow the event list.
    /// </summary>
    public int ManagersReadyToUpgradeByRarity(RarityLevels rarity) =>
        CardsOf(CaptainSettingsByRarity(rarity)).Count(captain => captain is { IsUnlocked: true, CanAffordLevelUp: true });

    public void InvalidateStateCache()
    {
        if (GameStateManager.State is not { } state || GameSettingsManager.Existing?.Settings?.Captains is null)
            return;

        // Covers the list that applies now, so moving between an event and a season must run this
        // again, which OnLocationChanged does.
        foreach (var captain in AllCaptainSettings)
            state.FindCaptainState(captain.Key)?.InvalidateSettingsCache();
    }

    protected override void OnStart()
    {
        GameEvents.OnCaptainUpgraded += OnCaptainUpgraded;
        GameEvents.OnGameConfigReloaded += InvalidateStateCache;
        GameEvents.OnLocationChanged += InvalidateStateCache;
    }

    protected override void OnDestroy()
    {
        GameEvents.OnCaptainUpgraded -= OnCaptainUpgraded;
        GameEvents.OnGameConfigReloaded -= InvalidateStateCache;
        GameEvents.OnLocationChanged -= InvalidateStateCache;
        base.OnDestroy();
    }

    private static CardWalk<CaptainSetting, CaptainState> CardsOf(IReadOnlyList<CaptainSetting> captains) =>
        new(captains, static captain => GameStateManager.State?.FindCaptainState(captain.Key));

    private static bool CanRise(CaptainState captain) => captain is { IsUnlocked: true, IsMaxUpgradeLevel: false };

    private static bool HasCardsToRise(CaptainState captain) => CanRise(captain) && captain.HasCardsForLevelUp;

    private void OnCaptainUpgraded(CaptainState captain) => InvalidateStateCache();
}
