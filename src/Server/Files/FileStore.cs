using System.Globalization;
using System.Text.RegularExpressions;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.StaticFiles;

namespace Harborline.Server.Files;

/// <summary>
/// Serves one folder: configuration, balances, bundles and pages. A file kept as <c>NAME.gz</c> answers for <c>NAME</c>, and a page
/// asked for in a language that it has not been written in, such as <c>help.fr.html</c>, is answered in English by <c>help.html</c>.
/// </summary>
internal sealed partial class FileStore(string folder)
{
    private static readonly FileExtensionContentTypeProvider ContentTypes = new();

    public string Root { get; } = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;

    /// <summary>Null when there is no such file, or the path leads out of the store.</summary>
    public StoredFile? Find(string path)
    {
        if (path.Contains('\0'))
            return null;

        var fullPath = Path.GetFullPath(Path.Join(Root, path));
        if (!fullPath.StartsWith(Root, StringComparison.Ordinal))
            return null;

        if (File.Exists(fullPath))
            return new StoredFile(new FileInfo(fullPath), IsGzipped: false);

        if (File.Exists(fullPath + ".gz"))
            return new StoredFile(new FileInfo(fullPath + ".gz"), IsGzipped: true);

        return TranslatedPage().Match(path) is { Success: true } page ? Find(page.Groups["english"].Value + ".html") : null;
    }

    public async Task ServeAsync(HttpContext http, string path)
    {
        var response = http.Response;
        if (Find(path) is not { } stored)
        {
            response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }

        await using var content = stored.File.OpenRead();
        response.ContentLength = content.Length;
        response.ContentType = ContentTypes.TryGetContentType(path, out var type) ? type : "application/octet-stream";
        response.Headers.LastModified = stored.File.LastWriteTimeUtc.ToString("R", CultureInfo.InvariantCulture);

        // The game sends no Accept-Encoding and takes a file the way it is stored.
        if (stored.IsGzipped)
            response.Headers.ContentEncoding = "gzip";

        if (!HttpMethods.IsHead(http.Request.Method))
            await content.CopyToAsync(response.Body, http.RequestAborted);
    }

    [GeneratedRegex(@"^(?<english>.+)\.[a-z]{2}\.html$")]
    private static partial Regex TranslatedPage();
}
