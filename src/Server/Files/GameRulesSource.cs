using System.Globalization;

namespace Harborline.Server.Files;

/// <summary>Keeps the rules in step with the store's main configuration for the newest version of the game.</summary>
internal sealed class GameRulesSource(FileStore store, Action<string> logError)
{
    private const string ConfigFolder = "harborline/Config";
    private const string Platform = ".android";

    private readonly Lock gate = new();
    private GameRules rules = new();
    private (string Path, DateTime Modified, long Length) version;

    /// <summary>While the configuration is unreadable the last good rules stay; with none, nothing is on offer.</summary>
    public GameRules Current
    {
        get
        {
            var stored = FindConfiguration();
            lock (gate)
            {
                if (stored is not null)
                    Refresh(stored);

                return rules;
            }
        }
    }

    private static int VersionOf(string folder) =>
        int.TryParse(Path.GetFileNameWithoutExtension(folder), NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : 0;

    private StoredFile? FindConfiguration()
    {
        var versions = Path.Join(store.Root, ConfigFolder);
        var newest = Directory.Exists(versions) ? Directory.EnumerateDirectories(versions, "*" + Platform).MaxBy(VersionOf) : null;
        return newest is null ? null : store.Find($"{ConfigFolder}/{Path.GetFileName(newest)}/Config.json");
    }

    private void Refresh(StoredFile stored)
    {
        try
        {
            var found = (stored.File.FullName, stored.File.LastWriteTimeUtc, stored.File.Length);
            if (found == version)
                return;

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
