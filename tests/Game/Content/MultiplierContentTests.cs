using System.Text.RegularExpressions;

namespace Harborline.Game.Tests.Content;

/// <summary>
/// Each translation writes a multiplier on one side of its number, the side of its own "multiplier" row, in every label. English
/// is left out only because it writes its counts "x3", as a tally, beside multipliers written "3x".
/// </summary>
public sealed partial class MultiplierContentTests
{
    public static TheoryData<string> Translations => ["French", "Italian", "German", "Spanish"];

    [Theory]
    [MemberData(nameof(Translations))]
    public void EveryLabelOfATranslationPutsTheSignOnTheSameSide(string language)
    {
        var labels = Shipped.Main.Labels.Rows();
        string notation = labels.Single(label => label.Key == "multiplier").BodyForLanguage(language);
        var wrongSide = notation.StartsWith('x') ? NumberFirst() : SignFirst();

        Shipped.AssertNone(
            from label in labels
            let text = label.BodyForLanguage(language)
            where wrongSide.IsMatch(text)
            select $"{label.Key}: \"{text}\" (the language writes {notation})");
    }

    [Fact]
    public void EachLanguageNamesItsSideOnce()
    {
        var rows = Shipped.Main.Labels.Rows().Where(label => label.Key.StartsWith("multiplier", StringComparison.Ordinal)).ToList();
        Assert.Equal(["multiplier", "multiplier-sign-first"], rows.Select(row => row.Key).Order());
        foreach (var language in (string[])["English", "French", "Italian", "German", "Spanish"])
            Assert.Equal(rows[0].BodyForLanguage(language), rows[1].BodyForLanguage(language));
    }

    [GeneratedRegex(@"(?<![\w{])x(\d|\{\w+\})")]
    private static partial Regex SignFirst();

    [GeneratedRegex(@"(\d|\{\w+\})x(?!\w)")]
    private static partial Regex NumberFirst();
}
