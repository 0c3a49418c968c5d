namespace Harborline.Services.Network;

/// <summary>The one rule for addresses that come from the configuration or the server.</summary>
public static class WebAddress
{
    /// <summary>The http or https address that <paramref name="url"/> names, a relative one on the file store; else null.</summary>
    public static Uri? Resolve(string? url, string fileStoreUrl)
    {
        if (string.IsNullOrWhiteSpace(url))
            return null;

        var isRelative = url.Split('/', '?', '#')[0].IndexOf(':') < 0;
        var absolute = isRelative ? $"{fileStoreUrl}/{url.TrimStart('/')}" : url;
        return Uri.TryCreate(absolute, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;
    }
}
