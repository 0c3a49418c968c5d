using System.Net;
using System.Text.RegularExpressions;

namespace Harborline.Services.Pages;

public enum BlockKind
{
    Heading,
    Paragraph,
    ListItem,
    Link,
}

/// <param name="Address">Where a link leads.</param>
public sealed record PageBlock(BlockKind Kind, string Text, string Address = "");

/// <summary>What the game can draw of a web page: its headings, paragraphs, list items and links. Nothing in it is ever run.</summary>
public sealed partial record Page(string Title, IReadOnlyList<PageBlock> Blocks)
{
    /// <summary>
    /// The first-level heading is the title. A link follows the block that holds it, or stands for a block that is nothing else.
    /// A page in French gets the spaces that French binds to its punctuation, as the game's own texts have them.
    /// </summary>
    public static Page Read(string html)
    {
        bool isFrench = French().IsMatch(html);
        string Written(string inner) => isFrench ? FrenchSpacing.Apply(TextOf(inner)) : TextOf(inner);

        string title = "";
        List<PageBlock> blocks = [];
        foreach (Match block in Block().Matches(html))
        {
            string tag = block.Groups["tag"].Value.ToLowerInvariant(), inner = block.Groups["inner"].Value;
            if (tag == "h1")
            {
                title = Written(inner);
                continue;
            }

            if (Written(Link().Replace(inner, "")).Length > 0)
                blocks.Add(new PageBlock(tag switch { "p" => BlockKind.Paragraph, "li" => BlockKind.ListItem, _ => BlockKind.Heading },
                    Written(inner)));
            blocks.AddRange(Link().Matches(inner).Select(link =>
                new PageBlock(BlockKind.Link, Written(link.Groups["inner"].Value), WebUtility.HtmlDecode(link.Groups["address"].Value))));
        }

        return new Page(title, blocks);
    }

    private static string TextOf(string html) => WebUtility.HtmlDecode(Blanks().Replace(Tag().Replace(html, ""), " ")).Trim();

    [GeneratedRegex(@"<(?<tag>h[1-3]|p|li)\b[^>]*>(?<inner>.*?)</(h[1-3]|p|li)>",
        RegexOptions.Singleline | RegexOptions.IgnoreCase | RegexOptions.NonBacktracking)]
    private static partial Regex Block();

    [GeneratedRegex("""<a\s[^>]*href="(?<address>[^"]*)"[^>]*>(?<inner>.*?)</a>""",
        RegexOptions.Singleline | RegexOptions.IgnoreCase | RegexOptions.NonBacktracking)]
    private static partial Regex Link();

    [GeneratedRegex("<[^<>]*>")]
    private static partial Regex Tag();

    [GeneratedRegex("""<html\s[^>]*lang="fr""", RegexOptions.IgnoreCase)]
    private static partial Regex French();

    [GeneratedRegex(@"\s+")]
    private static partial Regex Blanks();
}
