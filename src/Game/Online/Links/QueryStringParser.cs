using System.Net;

namespace Harborline.Game.Online.Links;

public static class QueryStringParser
{
    /// <summary>A query that repeats a key has no parameters at all, and a value that holds a bare "=" is empty.</summary>
    public static Dictionary<string, string> ParseUrlParams(string? url)
    {
        if (string.IsNullOrEmpty(url))
            return [];

        Dictionary<string, string> parameters = [];
        foreach (var member in url[(url.IndexOf('?') + 1)..].Split('&'))
        {
            var parts = member.Split('=');
            if (!parameters.TryAdd(parts[0], parts.Length == 2 ? WebUtility.UrlDecode(parts[1]) : ""))
                return [];
        }

        return parameters;
    }
}
