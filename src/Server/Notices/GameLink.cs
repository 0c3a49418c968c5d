namespace Harborline.Server.Notices;

/// <summary>Writes the links that the game acts on. They name no host, so they outlast a change of port or server.</summary>
internal static class GameLink
{
    public static string To(params IEnumerable<(string Key, string Value)> query) =>
        "harborline://open?" + string.Join('&', query.Select(pair => $"{pair.Key}={Uri.EscapeDataString(pair.Value)}"));
}
