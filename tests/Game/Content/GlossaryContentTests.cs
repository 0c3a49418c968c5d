/*
 * Searches the game's texts for words that the glossary files rule out. One theory run takes one
 * file: Glossary.Read parses it, Glossary.TextsIn yields that language's texts, and FirstRuledOut
 * looks for a clash in them, term by term. The other tests pin what this search relies on: a
 * glossary for each language, the matching of entries, and the refusal of malformed files.
 */
namespace Harborline.Game.Tests.Content;

/// <summary>Each language calls one thing by one word: its glossary rules out the others, in every sheet and every page.</summary>
public sealed class GlossaryContentTests
{
    private static readonly string Folder = Path.Combine(Shipped.Repository, Glossary.Folder);

    /// <summary>
    /// The pattern is "*" and not "*.tsv", so a stray file is also handed to Glossary.Read, which
    /// refuses one whose name without its extension is no language.
    /// </summary>
    public static TheoryData<string> Files => [.. Directory.EnumerateFiles(Folder, "*").Select(Path.GetFileName).OfType<string>().Order()];

    [Theory]
    [MemberData(nameof(Files))]
    public void NoTextUsesAWordThatItsGlossaryRulesOut(string file)
    {
        var glossary = Glossary.Read(Path.Combine(Folder, file));

        // An empty glossary would rule nothing out and pass.
        Assert.NotEmpty(glossary.Terms);
        Shipped.AssertNone(
            from text in Glossary.TextsIn(Shipped.Repository, glossary.Language)
            from term in glossary.Terms
            let found = term.FirstRuledOut(text.Text)
            where found is not null
            select $"{text.Where}: \"{found}\" (glossary says \"{term.Word}\")");
    }

    [Fact]
    public void EveryLanguageOfTheGameHasAGlossary() =>
        Assert.Equal(Glossary.Languages.Order(), Directory.EnumerateFiles(Folder, "*.tsv").Select(Path.GetFileNameWithoutExtension).Order());

    /// <summary>
    /// The third value is the match as the text writes it, so "dock level" finds "Dock  Level" with
    /// both its blanks; null means no match, as in "level10", where a digit touches the word.
    /// </summary>
    [Theory]
    [InlineData("crate*", "Open three crates now", "crates")]
    [InlineData("crate*", "Crate!", "Crate")]
    [InlineData("crate", "A Crate of fish", "Crate")]
    [InlineData("crate", "crates and chests", null)]
    [InlineData("chest", "a treasure chest", "chest")]
    [InlineData("chest", "the chestnut tree", null)]
    [InlineData("améliore*", "Améliorer le bateau", "Améliorer")]
    [InlineData("améliore*", "désaméliorer", null)]
    [InlineData("truck*load", "One truckload", "truckload")]
    [InlineData("truck*load", "a truck load", null)]
    [InlineData("dock level", "Dock  Level 3", "Dock  Level")]
    [InlineData("dock level", "dockside level", null)]
    [InlineData("Stufe", "Stufe 3, nicht Stufen", "Stufe")]
    [InlineData("Stufe", "Aufstufen", null)]
    [InlineData("l'ancre", "On lève l'ancre ?", "l'ancre")]
    [InlineData("level", "Lvl 3 at level10", null)]
    public void ARuledOutEntryMatchesWholeWordsAndStarsStayWithinAWord(string entry, string text, string? found) =>
        Assert.Equal(found, new GlossaryTerm("thing", "word", [entry]).FirstRuledOut(text));

    [Theory]
    [InlineData("Latin.tsv", "concept\tword\tnot\ncrate\tcrate\tchest", "no language called \"Latin\"")]
    [InlineData("French.tsv", "concept\tmot\tpas\ncrate\tcaisse\tcoffre*", "first line")]
    [InlineData("French.tsv", "concept\tword\tnot\ncrate\tcaisse", "three cells")]
    [InlineData("French.tsv", "concept\tword\tnot\ncrate\t\tcoffre", "three cells")]
    [InlineData("French.tsv", "concept\tword\tnot\ncrate\tcaisse\tcoffre,,malle", "empty entry")]
    [InlineData("French.tsv", "concept\tword\tnot\ncrate\tcaisse\tcaisse*", "rules out the word \"caisse\" itself")]
    [InlineData("French.tsv", "concept\tword\tnot\ncrate\tcaisse\tcoffre\nCrate\tcaisse\tmalle", "listed twice")]
    public void AMalformedGlossaryIsRefusedWithItsReason(string name, string text, string reason)
    {
        // Read takes the language from the file name, so the name must be exact; a folder of its
        // own allows that without clashes.
        var folder = Directory.CreateTempSubdirectory("glossary");
        try
        {
            File.WriteAllText(Path.Combine(folder.FullName, name), text);
            var refused = Assert.Throws<InvalidDataException>(() => Glossary.Read(Path.Combine(folder.FullName, name)));
            Assert.Contains(reason, refused.Message);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
