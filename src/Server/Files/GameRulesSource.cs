/*
 * Supplies the current game rules and a score ceiling for each event, reading files again only
 * when their path, time or length has changed. Current finds the highest-numbered configuration
 * folder and lets Refresh replace the cached rules. ScoreCeilingOf starts from those rules, finds
 * the event's balance document and caches the ceiling worked out from it. Requests share one
 * instance, so the cached fields are touched only under the lock.
 */
using System.Globalization;
using System.Text.Json;
using Harborline.Server.Tournaments;

namespace Harborline.Server.Files;

/// <summary>Keeps the rules in step with the store's main configuration for the newest version of the game.</summary>
internal sealed class GameRulesSource(FileStore store, Action<string> logError)
{
    private const string ConfigFolder = "harborline/Config";
    private const string Platform = ".android";
    private const string BalanceFolder = "harborline/Event-Balance";

    private readonly Lock gate = new();
    private GameRules rules = new();
    /// <summary>
    /// The stamp of the last configuration tried, whether or not it could be read. It starts with a
    /// null path, so the first file found differs from it.
    /// </summary>
    private (string Path, DateTime Modified, long Length) version;
    private readonly Dictionary<string, ((string Path, DateTime Modified, long Length) Version, double Ceiling)> ceilings = [];

    /// <summary>While the configuration is unreadable the last good rules stay; with none, nothing is on offer.</summary>
    public GameRules Current
    {
        get
        {
            // The folder search stays outside the lock, so slow disk access here does not hold up
            // other callers.
            var stored = FindConfiguration();
            lock (gate)
            {
                if (stored is not null)
                    Refresh(stored);

                return rules;
            }
        }
    }

    /// <summary>The most points that one account can hold in the event; null while its balance cannot be read.</summary>
    public double? ScoreCeilingOf(string eventId)
    {
        // Taken once, so that the balance and the dates come from the same set of rules even if
        // the configuration changes meanwhile.
        var current = Current;
        if (!current.EventBalances.TryGetValue(eventId, out var setting) || !current.Events.TryGetValue(eventId, out var dates)
            || store.Find($"{BalanceFolder}/{setting.Balance}.json") is not { } stored)
        {
            return null;
        }

        var found = (stored.File.FullName, stored.File.LastWriteTimeUtc, stored.File.Length);
        lock (gate)
        {
            // The entry counts only while the balance file bears the same stamp. Parsing happens
            // outside the lock, so two callers may both work out a ceiling, and the later one
            // simply overwrites the entry.
            if (ceilings.TryGetValue(eventId, out var known) && known.Version == found)
                return known.Ceiling;
        }

        try
        {
            using var stream = stored.OpenDecoded();
            using var balance = JsonDocument.Parse(stream);
            // The grace seconds are added to the event's length, so the ceiling allows for points
            // from that time too.
            var seconds = dates.End - dates.Start + TournamentCalls.GraceSeconds;
            var ceiling = ScoreCeiling.Of(balance.RootElement, seconds, setting.AdBonus);
            lock (gate)
                ceilings[eventId] = (found, ceiling);

            return ceiling;
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException || Json.IsMalformed(failure))
        {
            // Nothing is cached on failure, so the next call tries the file again, unlike in
            // Refresh.
            logError($"The server could not read {stored.File.FullName}: {failure.Message}");
            return null;
        }
    }

    /// <summary>
    /// Compares as a number, so 10.android beats 9.android, which a comparison of text would
    /// reverse. Only plain digits parse; a name such as 1.2.android counts as 0.
    /// </summary>
    private static int VersionOf(string folder) =>
        int.TryParse(Path.GetFileNameWithoutExtension(folder), NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : 0;

    private StoredFile? FindConfiguration()
    {
        var versions = Path.Join(store.Root, ConfigFolder);
        // Null when the folder is missing or holds no match, as MaxBy gives null for an empty
        // sequence of strings.
        var newest = Directory.Exists(versions) ? Directory.EnumerateDirectories(versions, "*" + Platform).MaxBy(VersionOf) : null;
        return newest is null ? null : store.Find($"{ConfigFolder}/{Path.GetFileName(newest)}/Config.json");
    }

    /// <summary>
    /// The caller must hold the lock, as this writes both the rules and their stamp.
    /// </summary>
    private void Refresh(StoredFile stored)
    {
        try
        {
            var found = (stored.File.FullName, stored.File.LastWriteTimeUtc, stored.File.Length);
            if (found == version)
                return;

            // Set before reading, so a malformed file is logged once and not parsed again on each
            // call until it changes. The rules are assigned only after a complete read, which
            // keeps the old ones on failure.
            version = found;
            using var configuration = stored.OpenDecoded();
            rules = GameRules.Read(configuration);
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException || Json.IsMalformed(failure))
        {
            logError($"The server could not read {stored.File.FullName}: {failure.Message}");
        }
    }
}
