/*
 * Finds captains by key, prefab, rarity, location or boost, and the level and upgrade rows that
 * belong to them. Single look-ups try the main document before an event's balance; level rows come
 * from just one of the two. The season look-ups build on FindBoatsBySeason: they walk the boats of
 * a location and collect the captains in their slots, and the look-up for future seasons then
 * subtracts that result from the main captains. Captains by key and captains by location are
 * cached.
 */
namespace Harborline.Game.Config.Lookup;

// Captains, their card levels and their boosts.
public sealed partial class GameSettingsManager
{
    private const int CaptainSlotsPerBoat = 3;

    private readonly LookupCache<string, CaptainSetting?> mCaptainSettingCache = new();
    private readonly LookupCache<string, List<CaptainSetting>?> mCurrentLocationCaptainSettingCache = new();

    /// <summary>A main captain, else an event's. Unlike a boat, it is looked for elsewhere when the given event has no balance.</summary>
    public CaptainSetting? FindCaptain(string? key, string? eventId = null)
    {
        if (string.IsNullOrEmpty(key))
            return null;
        if (mCaptainSettingCache.TryGetValue(key, out var cached))
            return cached;
        // The fallback accepts any balance, even one without captains, where FindBoat insists on a
        // boat list. If the given event does have a balance, that one alone is searched after the
        // main captains.
        return mCaptainSettingCache.Keep(key, In(Settings?.Captains)
            ?? In((BalanceOf(eventId) ?? FallbackEventBalance(static _ => true))?.Captains));

        CaptainSetting? In(List<CaptainSetting>? captains) => captains.RowById(key, static row => row.Key);
    }

    public CaptainLevelSettings? FindCaptainLevel(int level, string? captainId) =>
        FindCaptain(captainId) is { } captain ? FindCaptainLevel(level, captain.Rarity) : null;

    /// <summary>
    /// As with boat levels, the player's location picks the one table that is searched. This result
    /// is not cached.
    /// </summary>
    public CaptainLevelSettings? FindCaptainLevel(int level, RarityLevels rarityType) =>
        (InEventLocation ? CurrentEventBalance?.CaptainLevels : Settings?.CaptainLevels)
        .FirstRow((level, rarityType), static (row, key) => row.Level == key.level && row.Rarity == key.rarityType);

    public CaptainUpgradeSettings? FindCaptainUpgradeLevel(int level, string? captainId)
    {
        // The main table must exist before the event's is asked: without it the answer is null,
        // whatever the event holds.
        return Settings?.CaptainUpgrades is { } main ? In(main) ?? In(LiveEventBalance?.CaptainUpgrades) : null;

        CaptainUpgradeSettings? In(List<CaptainUpgradeSettings>? rows) =>
            rows.FirstRow((level, captainId), static (row, key) => row.Level == key.level && row.CaptainId == key.captainId);
    }

    public CaptainSetting? FindCaptainByPrefabId(string? prefabId)
    {
        return string.IsNullOrEmpty(prefabId) ? null : In(Settings?.Captains) ?? In(LiveEventBalance?.Captains);

        CaptainSetting? In(List<CaptainSetting>? captains) => captains.RowById(prefabId, static row => row.PrefabName);
    }

    /// <summary>The captains of a location; an empty id means the current one.</summary>
    public List<CaptainSetting>? FindCaptainsForLocation(string? locationId)
    {
        if ((string.IsNullOrEmpty(locationId) ? CurrentLocationId : locationId) is not { } id)
            return [];
        if (mCurrentLocationCaptainSettingCache.TryGetValue(id, out var cached))
            return cached;
        // Where the player is picks the branch, not the id asked for. At an event the result may
        // be null, and otherwise it is the balance's own list rather than a copy, so callers must
        // not change it.
        return mCurrentLocationCaptainSettingCache.Keep(id, InEventLocation
            ? BalanceOf(id)?.Captains
            : CaptainStateQuery.AllCaptainSettings.RowsById(id, static row => row.LocationId));
    }

    public List<CaptainSetting> FindCaptainsByRarity(RarityLevels rarity) =>
        CaptainStateQuery.AllCaptainSettings.Rows(rarity, static (captain, wanted) => captain.Rarity == wanted);

    public List<CaptainSetting> FindGlobalCaptains() => GlobalCaptainsOf(CaptainStateQuery.AllCaptainSettings);

    /// <summary>
    /// Uses the location's own captains if its balance has a list, else the main ones. Null gives
    /// an empty list and does not mean the current location, unlike in FindCaptainsForLocation.
    /// </summary>
    public List<CaptainSetting> FindGlobalCaptainsByLocation(string? locationId) =>
        locationId is null ? [] : GlobalCaptainsOf(BalanceOf(locationId)?.Captains ?? Settings?.Captains);

    public CaptainSetting? FindGlobalCaptainByBoostType(BoosterTypes boostType) =>
        CaptainStateQuery.AllCaptainSettings.FirstRow(boostType, static (captain, type) => captain.IsGlobal && captain.HasBoostType(type));

    /// <summary>The captains of a location's boats that the player can have met by then, in line and slot order.</summary>
    public List<CaptainSetting> FindBoatCaptainsBySeason(string? seasonId)
    {
        // For an event id the parse is skipped and this value stays, so no captain is too late for
        // the filter below. For a season parsed as 4, a captain of season 4 passes and one of
        // season 5 is dropped. Text that is neither gives an empty list.
        var lastSeason = int.MaxValue;
        if (!EventManager.IsEventId(seasonId) && !SeasonId.TryParse(seasonId, out lastSeason))
            return [];
        // Slots count from 1, so the range yields 1, 2 and 3. Empty slots drop out, but a captain
        // who serves on two boats appears twice.
        return
        [
            .. FindBoatsBySeason(seasonId)
                .SelectMany(boat => Enumerable.Range(1, CaptainSlotsPerBoat).Select(slot => boat.CaptainWithSeasonId(slot, seasonId)))
                .OfType<CaptainSetting>()
                .Where(captain => !captain.IsGlobal && captain.SeasonNumber <= lastSeason),
        ];
    }

    /// <summary>The main captains that do not sail in the given season.</summary>
    public List<CaptainSetting> FindBoatCaptainsInFutureSeasons(string? seasonId)
    {
        // Stays 0 for an event id, so a captain with a season number of 1 or more then counts as
        // future.
        var season = 0;
        if (InEventLocation || (!EventManager.IsEventId(seasonId) && !SeasonId.TryParse(seasonId, out season)))
            return [];
        var sailing = FindBoatCaptainsBySeason(seasonId).Select(captain => captain.Key).ToHashSet();
        // Either test is enough. For season 2, a captain of season 3 is returned for the number
        // alone, and one of season 1 only if no boat of season 2 carries them.
        return Settings?.Captains?
            .FindAll(captain => !captain.IsGlobal && (captain.SeasonNumber > season || !sailing.Contains(captain.Key))) ?? [];
    }

    /// <summary>
    /// The wanted flag is passed as an argument because a static lambda cannot capture anything.
    /// </summary>
    private static List<CaptainSetting> GlobalCaptainsOf(IReadOnlyList<CaptainSetting>? captains) =>
        captains.Rows(true, static (captain, global) => captain.IsGlobal == global);
}
