/*
 * Searches the shipped texts for two typographic slips, each with a helper that returns the
 * offending excerpt or null. UnspacedSign runs over the French labels and store pages,
 * CapitalisedInside over the labels of the languages in TapWords, with the currency names taken
 * from the label rows themselves. Both helpers have a theory of their own with short samples, so a
 * changed rule can be tried there before the real texts are read.
 */
using System.Text.RegularExpressions;
using Harborline.Services;
using Harborline.Services.Pages;

namespace Harborline.Game.Tests.Content;

/// <summary>
/// The sheets and pages space French punctuation as French does, and the sheets write a currency's name in the case of its place.
/// </summary>
public sealed partial class WordingContentTests
{
    // The word that tells the player to tap, before a button's label: the label keeps its capital there.
    private static readonly Dictionary<string, string> TapWords = new() { ["French"] = "Touche", ["Italian"] = "Tocca", ["Spanish"] = "Toca" };

    /// <summary>
    /// An entry in TapWords brings its language into the test. German has none, since it
    /// capitalises its nouns everywhere.
    /// </summary>
    public static TheoryData<string> LowerCaseLanguages => [.. TapWords.Keys];

    [Fact]
    public void EveryFrenchSignThatTakesASpaceHasIt()
    {
        var pages = Directory.EnumerateFiles(Path.Join(ContentPaths.Store, "pages"), "*.fr.html").ToList();
        var texts = Shipped.Main.Labels.Rows().Select(label => (Where: label.Key, Text: label.Body_Fr)).Concat(
            from file in pages
            let page = Page.Read(File.ReadAllText(file))
            from text in page.Blocks.Select(block => block.Text).Prepend(page.Title)
            select (Where: Path.GetFileName(file), Text: text));

        // Guards against a moved folder or a renamed suffix, which would leave the pages unchecked
        // without a failure.
        Assert.NotEmpty(pages);
        Shipped.AssertNone(
            from text in texts
            let fault = UnspacedSign(text.Text)
            where fault is not null
            select $"{text.Where}: \"{fault}\"");
    }

    [Theory]
    [MemberData(nameof(LowerCaseLanguages))]
    public void NoCurrencyStandsCapitalisedInsideASentence(string language)
    {
        var labels = Shipped.Main.Labels.Rows();
        var names = labels.Where(IsCurrencyName).Select(label => label.BodyForLanguage(language)).Distinct().ToList();

        // Shows that the list holds real names; with an empty one, no label could fail.
        Assert.Contains(language == "French" ? "Pièces" : language == "Italian" ? "Monete" : "Monedas", names);
        Shipped.AssertNone(
            from label in labels
            where !IsCurrencyName(label)
            let fault = CapitalisedInside(label.BodyForLanguage(language), names, TapWords[language])
            where fault is not null
            select $"{label.Key}: \"{fault}\"");
    }

    [Theory]
    [InlineData("Prêt\u202f? Touche-le\u202f!", null)]
    [InlineData("Astuce\u00a0: maintiens\u202f; et voilà", null)]
    [InlineData("Quoi\u202f?!", null)]
    [InlineData("Prêt? Oui", "Prêt?")]
    [InlineData("Gagné !", "Gagné !")]
    [InlineData("Astuce\u202f: oui", "Astuce\u202f:")]
    [InlineData("Il reste 158:59:59, va sur https://example.org/a?b=1;c", null)]
    [InlineData("<color=#ffcc00>+6</color> gemmes\u202f!", null)]
    [InlineData("{currency}\u00a0: pas assez", null)]
    [InlineData("{count}: pas assez", "{count}:")]
    [InlineData("sous «\u00a0{0}\u00a0» ici", null)]
    [InlineData("sous « {0}\u00a0» ici", "sous « ")]
    [InlineData("sous «\u00a0{0}» ici", "sous «\u00a0{0}»")]
    public void AnUnspacedSignIsFoundOutsideTimesLinksAndTags(string french, string? fault) => Assert.Equal(fault, UnspacedSign(french));

    [Theory]
    [InlineData("Il te manque des pièces", null)]
    [InlineData("Il te manque des Pièces", "des Pièces")]
    [InlineData("Pièces : pas assez", null)]
    [InlineData("C'est fini. Pièces et perles restent.", null)]
    [InlineData("¡Pièces gratis!", null)]
    [InlineData("Touche Appâts pour pêcher", null)]
    [InlineData("<color=yellow>{count}</color> Appâts", "<color=yellow>{count}</color> Appâts")]
    [InlineData("Des Piécettes", null)]
    public void ACapitalisedNameIsFoundOnlyInsideASentence(string text, string? fault) =>
        Assert.Equal(fault, CapitalisedInside(text, ["Pièces", "Appâts"], "Touche"));

    /// <summary>
    /// And binds before or: the test for a brace, which leaves out sentences with a gap, applies to
    /// the "currency-" keys, while the four bare keys always count.
    /// </summary>
    private static bool IsCurrencyName(LabelSetting label) =>
        label.Key.StartsWith("currency-", StringComparison.Ordinal) && !label.Body_En.Contains('{', StringComparison.Ordinal)
        || label.Key is "gem" or "gems" or "bait" or "baits";

    /// <summary>
    /// The first ! ? ; : or quote without the space that French binds to it, with what stands before; times, links and tags aside.
    /// </summary>
    private static string? UnspacedSign(string french)
    {
        // Tags go first so that a sign after one is judged by the visible character before it.
        // Links become a plain word, which hides their colons and question marks. Positions below
        // refer to this stripped text.
        string text = Link().Replace(Tag().Replace(french, ""), "link");
        foreach (Match sign in TallSign().Matches(text))
        {
            int at = sign.Index;
            if (sign.Value == "«")
            {
                // The opening quote is the one sign whose space follows it. At the very end of the
                // text it is a fault too.
                if (at + 1 >= text.Length || text[at + 1] != '\u00a0')
                    return text[Math.Max(0, at - 10)..Math.Min(text.Length, at + 2)].TrimStart();
                continue;
            }

            // A sign that opens the text gets an ordinary space here, which matches neither bound
            // space, so it is reported.
            char before = at > 0 ? text[at - 1] : ' ';
            char bound = sign.Value is ":" or "»" ? '\u00a0' : '\u202f';
            // A colon between two digits, as in 158:59:59, belongs to a time or a ratio and takes
            // no space.
            bool isTime = sign.Value == ":" && char.IsAsciiDigit(before) && at + 1 < text.Length && char.IsAsciiDigit(text[at + 1]);
            // A sign right after ! or ? passes, so in "?!" only the first needs the space. In
            // "Prêt? Oui" the character before is "t", and the result is "Prêt?".
            if (before != bound && before is not ('!' or '?') && !isTime)
                return text[Math.Max(0, at - 10)..(at + 1)].TrimStart();
        }

        return null;
    }

    /// <summary>The first name written in its capital after a sentence has begun, with the word before it.</summary>
    private static string? CapitalisedInside(string text, IEnumerable<string> names, string tapWord)
    {
        foreach (string name in names)
        {
            // Case matters, so "pièces" is never found, and the letter checks on both sides keep a
            // name inside a longer word from matching.
            foreach (Match found in Regex.Matches(text, $@"(?<!\p{{L}}){Regex.Escape(name)}(?!\p{{L}})"))
            {
                // Opening marks are trimmed along with spaces, so in "¡Pièces gratis!" nothing is
                // left before the name and it begins the sentence.
                string before = text[..found.Index].TrimEnd(' ', '\u00a0', '\u202f', '¡', '¿', '«', '"', '“');
                // Tags are dropped for the decision only. "<color=yellow>{count}</color> Appâts"
                // is judged by "{count}", which ends no sentence, yet it is reported with its
                // tags.
                string plain = Tag().Replace(before, "").TrimEnd();
                bool beginsSentence = plain.Length == 0 || plain[^1] is '.' or '!' or '?' or ':' or '\n';
                // After the tap word the name is a button's label and keeps its capital. Otherwise
                // the word before it is reported too, or all that precedes it when there is no
                // space.
                if (!beginsSentence && !plain.EndsWith(tapWord, StringComparison.Ordinal))
                    return $"{before[(before.LastIndexOf(' ') + 1)..]} {name}";
            }
        }

        return null;
    }

    [GeneratedRegex(@"[!?;:«»]")]
    private static partial Regex TallSign();

    [GeneratedRegex(@"<[^>]*>")]
    private static partial Regex Tag();

    /// <summary>
    /// Takes everything up to the next white space on both sides of "://", query included.
    /// </summary>
    [GeneratedRegex(@"\S+://\S+")]
    private static partial Regex Link();
}
