using System.Text.RegularExpressions;
using Harborline.Content.Configuration;
using Harborline.Services.Pages;

namespace Harborline.Game.Tests.Content;

/// <summary>
/// One language's words for the things that recur in the game, and the words that its texts must not use for them. A file is
/// tab-separated with the header "concept, word, not"; "not" lists words or phrases split by commas, matched as whole words
/// regardless of case, where a star stands for any letters within a word.
/// </summary>
public sealed partial record Glossary(string Language, IReadOnlyList<GlossaryTerm> Terms)
{
    public const string Folder = "content/glossary";

    private const string Header = "concept\tword\tnot";

    public static string[] Languages { get; } = ["English", "French", "Italian", "German", "Spanish"];

    /// <summary>Reads a file named for its language, such as "German.tsv", or says what is wrong with it.</summary>
    public static Glossary Read(string path)
    {
        string language = Path.GetFileNameWithoutExtension(path), name = Path.GetFileName(path);
        if (!Languages.Contains(language))
            throw new InvalidDataException($"{name}: the game speaks no language called \"{language}\".");

        var lines = File.ReadAllLines(path);
        if (lines.FirstOrDefault()?.TrimStart('\uFEFF') != Header)
            throw new InvalidDataException($"{name}: the first line must be \"concept\\tword\\tnot\".");

        var terms = new List<GlossaryTerm>();
        foreach (var (index, line) in lines.Index().Skip(1).Where(row => row.Item.Length > 0))
        {
            var cells = line.Split('\t');
            string where = $"{name}({index + 1})";
            if (cells.Length != 3 || cells[0].Trim().Length == 0 || cells[1].Trim().Length == 0)
                throw new InvalidDataException($"{where}: a concept, its word and what it rules out expected, in three cells.");

            var ruledOut = cells[2].Length == 0 ? [] : cells[2].Split(',').Select(entry => entry.Trim()).ToList();
            if (ruledOut.Any(entry => entry.Trim('*').Length == 0))
                throw new InvalidDataException($"{where}: an empty entry among the words ruled out.");

            var term = new GlossaryTerm(cells[0].Trim(), cells[1].Trim(), ruledOut);
            if (term.FirstRuledOut(term.Word) is { } clash)
                throw new InvalidDataException($"{where}: \"{clash}\" rules out the word \"{term.Word}\" itself.");
            if (terms.Any(other => other.Concept.Equals(term.Concept, StringComparison.OrdinalIgnoreCase)))
                throw new InvalidDataException($"{where}: the concept \"{term.Concept}\" is listed twice.");
            terms.Add(term);
        }

        return new Glossary(language, terms);
    }

    /// <summary>Every text of the language, as "file: key" and the text that a player reads, without markup or gaps to fill.</summary>
    public static IEnumerable<(string Where, string Text)> TextsIn(string repository, string language)
    {
        foreach (var sheet in Directory.EnumerateFiles(Path.Combine(repository, LabelSheets.Folder), "*.tsv").Order())
        {
            foreach (var label in LabelSheets.Read(sheet))
                yield return ($"{Path.GetFileName(sheet)}: {label.Key}", Markup().Replace(label.BodyForLanguage(language), " "));
        }

        foreach (var file in Directory.EnumerateFiles(Path.Combine(repository, "content/pages"), "*.html*").Order())
        {
            if (PageLanguage(Path.GetFileName(file)) != language)
                continue;

            var page = Page.Read(File.ReadAllText(file));
            yield return ($"{Path.GetFileName(file)}: title", page.Title);
            foreach (var (index, block) in page.Blocks.Index())
                yield return ($"{Path.GetFileName(file)}: {block.Kind.ToString().ToLowerInvariant()} {index + 1}", block.Text);
        }
    }

    // "help.html" and "news.html.updated" are English, "help.fr.html" French.
    private static string PageLanguage(string file) =>
        Languages.FirstOrDefault(language => Harborline.Game.Core.Text.Language.FileSuffix(language) == file.Split('.')[1]) ?? "English";

    [GeneratedRegex(@"<[^<>]*>|\{\w+\}")]
    private static partial Regex Markup();
}

/// <param name="Concept">The thing, named in English.</param>
/// <param name="Word">The one word that the language uses for it.</param>
public sealed partial record GlossaryTerm(string Concept, string Word, IReadOnlyList<string> RuledOut)
{
    private IReadOnlyList<(string Entry, Regex Pattern)> Patterns => field ??=
        [.. RuledOut.Select(entry => (entry, new Regex(Pattern(entry), RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)))];

    /// <summary>The first ruled-out word or phrase in the text, as the text writes it.</summary>
    public string? FirstRuledOut(string text) =>
        Patterns.Select(rule => rule.Pattern.Match(text)).FirstOrDefault(match => match.Success)?.Value;

    // A word starts and ends where no letter or digit touches it; a star stays within the word, and a blank matches any blanks.
    private static string Pattern(string entry) =>
        @"(?<![\p{L}\p{N}])"
        + string.Join(@"\s+", entry.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(word => string.Join(@"[\p{L}\p{N}]*", word.Split('*').Select(Regex.Escape))))
        + @"(?![\p{L}\p{N}])";
}
