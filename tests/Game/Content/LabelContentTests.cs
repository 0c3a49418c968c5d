/*
 * Compares the label rows with the places that name a label: the configuration tables, the speech
 * steps of the cut scenes, and string literals found by regular expression in the game's source.
 * Three tests gather keys or lines from one of these and look them up among the rows; two others
 * check the sheets themselves, for blank or mismatched translations and for keys shared between
 * sheets. Faults go as text to Shipped.AssertNone, so one run lists them together.
 */
using System.Text.RegularExpressions;
using Harborline.Content.Configuration;
using Harborline.Game.Scene.CutScenes.Documents;

namespace Harborline.Game.Tests.Content;

/// <summary>Every text that the game asks for exists, in all five languages, with the same gaps to fill.</summary>
public sealed partial class LabelContentTests
{
    /// <summary>
    /// Compared without case, so a key spelled "Trade-Cards" in code still finds a row
    /// "trade-cards".
    /// </summary>
    private static readonly HashSet<string> Keys =
        new(Shipped.Main.Labels.Rows().Select(label => label.Key), StringComparer.OrdinalIgnoreCase);

    [Fact]
    public void EveryLabelIsTranslatedAndKeepsItsPlaceholders()
    {
        // Distinct and sorted, so a translation may reorder or repeat its gaps: "{b} of {a}, {a}"
        // and "{a}: {b}" both give "{a}{b}".
        static string Gaps(string text) => string.Concat(Placeholder().Matches(text).Select(match => match.Value).Distinct().Order());

        Shipped.AssertNone(
            from label in Shipped.Main.Labels.Rows()
            from text in new[] { label.Body_En, label.Body_Fr, label.Body_It, label.Body_De, label.Body_Es }
            where string.IsNullOrWhiteSpace(text) || Gaps(text) != Gaps(label.Body_En)
            select $"{label.Key}: \"{text}\"");
    }

    [Fact]
    public void NoTwoSheetsNameTheSameKey()
    {
        // Lower-casing makes the grouping ignore case as Keys does. Distinct leaves one entry per
        // sheet and key, so a count above one means different sheets.
        Shipped.AssertNone(
            from sheet in Directory.EnumerateFiles(Path.Combine(Shipped.Repository, LabelSheets.Folder), "*.tsv")
            from key in LabelSheets.Read(sheet).Select(label => label.Key.ToLowerInvariant()).Distinct()
            group Path.GetFileName(sheet) by key into sheets
            where sheets.Count() > 1
            select $"{sheets.Key}: {string.Join(", ", sheets)}");
    }

    [Fact]
    public void EveryKeyThatTheConfigurationImpliesHasARow()
    {
        // A goal's title key serves twice below, as it stands and with "-desc" for its
        // description.
        var goals = Shipped.Places.SelectMany(place => place.Goals).Select(goal => goal.TitleKey).ToList();
        string[] keys =
        [
            .. goals,
            .. goals.Select(key => $"{key}-desc"),
            .. Shipped.Main.Events.Rows().Select(run => $"{run.Key}-description"),
            .. Shipped.Events.Select(file => $"{file.BalanceKey}-tips"),
            .. Shipped.Main.EventCaptainSkins.Rows().Select(skin => skin.CharacterIntro).OfType<string>(),
            .. Enumerable.Range(1, 4).Select(trophy => $"trophy-Trophy{trophy}"),
            .. Shipped.Main.MiniGameFish.Rows().Select(fish => fish.DefaultFishName),
            .. Shipped.Main.CostumesSettings.Rows().Select(costume => costume.CostumeName),
            .. Shipped.Main.StoreGemOffers.Rows().Select(pack => pack.Title),
            .. Shipped.Main.StorePackages.Rows().Select(package => package.OfferText),
        ];

        Shipped.AssertNone(keys.Distinct().Where(key => !Keys.Contains(key)));
    }

    [Fact]
    public void EveryLineOfTheStoryIsSaidInEveryLanguage()
    {
        // A speech step holds its English sentence, and that sentence is itself the key of its
        // label row.
        var lines = (
            from scene in Shipped.Main.CutSceneSettings.Rows()
            where scene.SceneJSON.Length > 0
            from step in CutSceneDefinition.ReadDocument(scene.SceneJSON)
            from definition in step.Definitions
            where definition.Kind == "Speech"
            select definition["text"]).ToList();
        var labels = Shipped.Main.Labels.Rows().ToLookup(label => label.Key, StringComparer.OrdinalIgnoreCase);

        // Without this, a change in the document format that yields no speech would let the check
        // below pass on nothing.
        Assert.NotEmpty(lines);
        Shipped.AssertNone(
            from line in lines
            let label = labels[line].SingleOrDefault()
            where label is null || new[] { label.Body_Fr, label.Body_It, label.Body_De, label.Body_Es }.Contains(line)
            select $"\"{line}\" is said in English only.");
    }

    [Fact]
    public void EveryKeyThatTheCodeSpellsOutHasARow()
    {
        // A counted key has no row of its own name here; "trade-cards" asks for "trade-cards-one"
        // and "trade-cards-other".
        var counted = Shipped.NamesInSource(CountInCall());
        var keys = Shipped.NamesInSource(KeyInCall()).Concat(counted.SelectMany(key => new[] { $"{key}-one", $"{key}-other" }));

        // Two known names prove that the patterns still match the source; a renamed method would
        // otherwise leave nothing to check.
        Assert.Contains("event-cash-goal", keys);
        Assert.Contains("trade-cards", counted);
        Shipped.AssertNone(keys.Where(key => !Keys.Contains(key)));
    }

    /// <summary>
    /// The blanks in the pattern are ignored, and \s* lets the literal stand on the line after the
    /// bracket.
    /// </summary>
    [GeneratedRegex("""Language\.LookupCount \(\s* "(?<name>[^"]+)",""", RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex CountInCall();

    [GeneratedRegex(@"\{\w+\}")]
    private static partial Regex Placeholder();

    // A look-up, or a piece of the kit that is given a key and then its English text.
    [GeneratedRegex("""
        (?: Language\.Lookup(?:Random)? \(\s* "(?<name>[^"]+)",
          | Language\.LookupPlural \(\s* "(?<name>[^"]+)",\s* "(?<name>[^"]+)",
          | Kit\.\w+ \( (?:Tone\.\w+,\s*)? "(?<name>[a-z][\w-]*)",\s* " )
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex KeyInCall();
}
