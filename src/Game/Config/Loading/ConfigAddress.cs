using System.Globalization;

namespace Harborline.Game.Config.Loading;

/// <summary>Where the configuration files lie on the file store.</summary>
public static class ConfigAddress
{
    public const string EventFolder = "harborline/Event-Balance";

    public static string Main => Salted($"{AssignedFolder}/Config{GroupSuffix}.json");

    private static string AssignedFolder => Folder(BuildInfoManager.Version) + GroupSuffix;

    // The group comes from a saved game that may have been written anywhere, so it must not be able to name another file.
    private static string GroupSuffix =>
        GameConfigGroupManager.HasAssignedConfigGroup ? "." + Uri.EscapeDataString(GameConfigGroupManager.AssignedConfigGroup) : "";

    /// <summary>Where a version's main and season files lie for players without a group: "harborline/Config/200.android".</summary>
    public static string Folder(Version version) => string.Create(
        CultureInfo.InvariantCulture,
        $"harborline/Config/{version.Major}{version.Minor:00}.{BuildInfoManager.Platform.ToLowerInvariant()}");

    public static string Season(string seasonId) => Salted($"{AssignedFolder}/{Uri.EscapeDataString(seasonId)}.json");

    public static string Event(string balanceId) => Salted($"{EventFolder}/{Uri.EscapeDataString(balanceId)}.json");

    // The query only gets past the caches between the game and the store.
    private static string Salted(string path) =>
        string.Create(CultureInfo.InvariantCulture, $"{Host.Server.FileStoreUrl}/{path}?salt={Rng.Range(0f, 1f)}");
}
