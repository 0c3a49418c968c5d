/*
 * Finds boats and the rows that depend on them: card levels, properties and fish scoring. Look-ups
 * for a single boat try the main document first and an event's balance second, while card levels
 * come from one table or the other, depending on where the player is. Look-ups by season go
 * through the generator lines of a balance and turn each line's boat id into a boat with FindBoat.
 * Three caches keep answers by key, so repeated questions skip the list search.
 */
namespace Harborline.Game.Config.Lookup;

// Boats and their card levels.
public sealed partial class GameSettingsManager
{
    private readonly LookupCache<string, BoatSetting> mBoatSettingsCache = new();
    /// <summary>
    /// The value is nullable here and in the property cache, so a miss can be held as well as a
    /// row; the boat cache has no room for a miss.
    /// </summary>
    private readonly LookupCache<(RarityLevels Rarity, int Level), BoatLevelSettings?> mBoatLevelsCache = new();
    private readonly LookupCache<(string BoatKey, int Level), BoatPropertySetting?> mBoatPropertyLevelCache = new();

    /// <summary>A main boat, else an event's. With an <paramref name="eventId"/> no other event is asked.</summary>
    public BoatSetting? FindBoat(string? key, string? eventId = null)
    {
        if (key is null)
            return null;
        // The cache knows only the boat's key, so eventId matters just when the boat is not cached
        // yet.
        if (mBoatSettingsCache.TryGetValue(key, out var cached))
            return cached;

        // The fallback is asked only when no event id is given, and it must be a balance that has
        // boats. A given event without a balance ends the search with null.
        var boat = In(Settings?.Boats)
            ?? In((string.IsNullOrEmpty(eventId) ? FallbackEventBalance(static b => b.Boats is not null) : BalanceOf(eventId))?.Boats);
        return KeepHit(mBoatSettingsCache, key, boat);

        BoatSetting? In(List<BoatSetting>? boats) => boats.RowById(key, static row => row.Key);
    }

    /// <summary>
    /// Levels are kept per rarity, not per boat, so the boat is looked up first to learn its
    /// rarity. An unknown boat gives null.
    /// </summary>
    public BoatLevelSettings? FindBoatLevel(int level, string? boatKey) =>
        FindBoat(boatKey) is { } boat ? FindBoatLevel(level, boat.Rarity) : null;

    public BoatLevelSettings? FindBoatLevel(int level, RarityLevels rarityType)
    {
        var key = (Rarity: rarityType, Level: level);
        if (mBoatLevelsCache.TryGetValue(key, out var cached))
            return cached;

        // One table is searched and the other is no fallback: at an event location, a level
        // missing from the event's balance is not sought in the main document.
        var levels = InEventLocation ? CurrentEventBalance?.BoatLevelSettings : Settings?.BoatLevelSettings;
        return mBoatLevelsCache.Keep(key, levels.FirstRow(key, static (row, k) => row.Rarity == k.Rarity && row.Level == k.Level));
    }

    public BoatPropertySetting? FindBoatPropertyLevel(int level, string? boatKey)
    {
        if (boatKey is null)
            return null;
        var key = (BoatKey: boatKey, Level: level);
        if (mBoatPropertyLevelCache.TryGetValue(key, out var cached))
            return cached;
        return mBoatPropertyLevelCache.Keep(key, In(Settings?.BoatProperties) ?? In(LiveEventBalance?.BoatProperties));

        BoatPropertySetting? In(List<BoatPropertySetting>? rows) =>
            rows.FirstRow(key, static (row, k) => row.Level == k.Level && row.BoatKey == k.BoatKey);
    }

    /// <summary>
    /// Gives the first boat with the captain in any of its three slots, main boats before event
    /// boats. FindBoatsByCaptain gives them all.
    /// </summary>
    public BoatSetting? FindBoatByCaptain(string? captainKey)
    {
        return string.IsNullOrEmpty(captainKey) ? null : In(Settings?.Boats) ?? In(LiveEventBalance?.Boats);

        BoatSetting? In(List<BoatSetting>? boats) =>
            boats.FirstRow(captainKey, static (boat, key) => boat.Captain1Key == key || boat.Captain2Key == key || boat.Captain3Key == key);
    }

    /// <summary>Every boat that names the captain, on the mainland and in the event: each takes the captain's boost.</summary>
    public List<BoatSetting> FindBoatsByCaptain(string captainKey) =>
    [
        .. (Settings?.Boats ?? []).Concat(LiveEventBalance?.Boats ?? [])
            .Where(boat => boat.Captain1Key == captainKey || boat.Captain2Key == captainKey || boat.Captain3Key == captainKey),
    ];

    /// <summary>
    /// Main boats come first, then the live event's. Without a main boat list the result is empty,
    /// even if the event has boats.
    /// </summary>
    public List<BoatSetting> FindBoatsByRarity(RarityLevels rarity) =>
        Settings?.Boats is { } boats ? [.. boats.Concat(LiveEventBalance?.Boats ?? []).Where(boat => boat.Rarity == rarity)] : [];

    /// <summary>The boat of each line of a location, in line order.</summary>
    public List<BoatSetting> FindBoatsBySeason(string? seasonId)
    {
        // An event uses all its own lines, or all those of the highest season's balance if it has
        // none. A season's lines are picked by Season from the highest season's balance, not from
        // a file of its own.
        var lines = EventManager.IsEventId(seasonId)
            ? BalanceOf(seasonId)?.Generators ?? HighestSeasonBalance?.Generators
            : HighestSeasonBalance?.Generators.RowsById(seasonId, static line => line.Season);
        return BoatsOf(lines, seasonId);
    }

    /// <summary>The boats of the lines of every other season, earlier ones included.</summary>
    public List<BoatSetting> FindBoatsInFutureSeasons(string? seasonId)
    {
        if (seasonId is null || EventManager.IsEventId(seasonId))
            return [];
        return BoatsOf(HighestSeasonBalance?.Generators.Rows(seasonId, static (line, id) => line.Season != id), eventId: null);
    }

    public MiniGameFishScoringSetting? FindFishScoringForBoat(string? boatId) =>
        Settings?.MiniGameFishScoring.RowById(boatId, static row => row.BoatId);

    /// <summary>
    /// Keeps line order and repeats, but drops lines whose boat is not found, so the result can be
    /// shorter than the lines and its indexes need not match theirs.
    /// </summary>
    private List<BoatSetting> BoatsOf(List<GeneratorSetting>? lines, string? eventId) =>
        [.. (lines ?? []).Select(line => FindBoat(line.BoatId, eventId)).OfType<BoatSetting>()];
}
