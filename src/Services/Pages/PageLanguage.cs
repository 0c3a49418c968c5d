using System.Text.RegularExpressions;

namespace Harborline.Services.Pages;

/// <summary>
/// The file store's pages are written in every language of the game: "help.html" in English, "help.fr.html" in French, and a
/// translated page links to the other pages in its own language. The store answers a page that has no translation in English.
/// </summary>
public static partial class PageLanguage
{
    /// <summary>The address of the same page in the player's language; any other address as it is.</summary>
    public static Uri InPlayersLanguage(Uri address, string fileStoreUrl) => InLanguage(address, fileStoreUrl, Language.SelectedLanguage);

    public static Uri InLanguage(Uri address, string fileStoreUrl, string language)
    {
        if (Language.FileSuffix(language) is not { } suffix || address.Authority != new Uri(fileStoreUrl).Authority
            || !address.AbsolutePath.EndsWith(".html", StringComparison.Ordinal) || Translated().IsMatch(address.AbsolutePath))
            return address;

        return new UriBuilder(address) { Path = $"{address.AbsolutePath[..^".html".Length]}.{suffix}.html" }.Uri;
    }

    [GeneratedRegex(@"\.[a-z]{2}\.html$")]
    private static partial Regex Translated();
}
