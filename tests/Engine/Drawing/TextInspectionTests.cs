/*
 * Checks which texts on the screen TextInspection.Read reports as cut, shrunk or covered, and
 * which it leaves alone. Each test lays out a page on a canvas, reads all its texts and picks one
 * by its wording. What is added later lies on top, so the order within a page decides what covers
 * what. The cases come in near pairs, where a small shift, a different order or some transparency
 * turns a fault into none.
 */
namespace Harborline.Engine.Tests.Drawing;

public sealed class TextInspectionTests : EngineFixture
{
    /// <summary>
    /// The size handed to Read. A label of 16 that may shrink to 8 can end up below it, which is
    /// what the shrinking case needs.
    /// </summary>
    private const float Floor = 11;

    // A round badge: its corners are empty, so only its middle can hide a letter.
    private static readonly Sprite Badge = new("Badge", () => new MemoryStream(
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="-10 -10 20 20" width="20" height="20"><circle r="10" fill="#c00"/></svg>"""u8.ToArray()));

    /// <summary>
    /// An empty fault means that nothing at all may be reported; otherwise one report has to begin
    /// with the given words.
    /// </summary>
    [Theory]
    [InlineData("alone", "")]
    [InlineData("badge on its end", "covered by the picture Badge")]
    [InlineData("badge by its corner", "")]
    [InlineData("badge below it", "")]
    [InlineData("text over it", "covered by the text \"Other\"")]
    [InlineData("translucent panel", "")]
    [InlineData("narrow mask", "cut by the mask of")]
    [InlineData("off the screen", "cut by the edge of the screen")]
    [InlineData("too narrow to shrink enough", "shrunk to")]
    [InlineData("too narrow at its size", "runs out of its own box")]
    public void ATextIsFoundCutShrunkOrCoveredOnlyWhereItsInkIs(string setting, string fault)
    {
        var label = new Label { Text = "Level 10", FontSize = 16, Wraps = false }.Sized(100, 24);
        // The label reaches 50 to each side and 12 up and down. A badge at 26 spans 16 to 36 and
        // lies on the last letters; one at (50, 18) overlaps the label's box but not its ink.
        // Moved to -215, the label reaches -265, beyond the screen's edge at -225.
        var page = Canvas.OnScreen().Add(setting switch
        {
            "badge on its end" => [label, new Image { Sprite = Badge }.Sized(20, 20).At(26, 0)],
            "badge by its corner" => [label, new Image { Sprite = Badge }.Sized(20, 20).At(50, 18)],
            "badge below it" => [new Image { Sprite = Badge }.Sized(20, 20).At(26, 0), label],
            "text over it" => [label, new Label { Text = "Other", FontSize = 16 }.Sized(60, 24).At(30, 0)],
            "translucent panel" => [label, new Box { Alpha = 0.5f }.Sized(100, 24)],
            "narrow mask" => [new Mask().Sized(40, 24).Add(label)],
            "off the screen" => [label.At(-215, 0)],
            "too narrow to shrink enough" => [label.Set(text => text.MinFontSize = 8).Wide(40)],
            "too narrow at its size" => [label.Wide(40)],
            _ => [label],
        });
        Scenes.Add(page);

        var text = Assert.Single(TextInspection.Read(Floor), shown => shown.Text == "Level 10");
        // Covers are kept apart from faults, so both are put into one list for the comparison.
        var faults = text.Faults.Concat(text.Covers.Select(cover => $"covered by {cover.What}")).ToList();
        if (fault.Length == 0)
            Assert.Empty(faults);
        else
            Assert.Contains(faults, found => found.StartsWith(fault, StringComparison.Ordinal));
    }

    [Fact]
    public void WhatADimmingVeilHidesIsListedButAsksNothingAndAScrolledRowIsNoFault()
    {
        // The row's letters reach below the list's foot.
        var list = new ScrollView(Axis.Vertical, new Node("Rows").Sized(200, 100).Add(
            new Label { Text = "Half a row", FontSize = 16, Wraps = false }.Sized(200, 24).At(0, 40)));
        Scenes.Add(Canvas.OnScreen().Add(
            new Label { Text = "Harbour", FontSize = 16 }.Sized(100, 24),
            new Box { Color = Color.Black.WithAlpha(0.6f) }.Fill(),
            new Box().Sized(60, 60),
            list.Sized(200, 10).At(0, 200)));

        var texts = TextInspection.Read(Floor);

        var harbour = Assert.Single(texts, shown => shown.Text == "Harbour");
        // The veil over the whole screen puts the text behind. The opaque box on top of it would
        // otherwise count as a cover, but for a text behind a veil nothing is reported.
        Assert.True(harbour.IsBehind);
        Assert.Empty(harbour.Faults);
        Assert.Empty(harbour.Covers);
        var row = Assert.Single(texts, shown => shown.Text == "Half a row");
        Assert.Empty(row.Faults);
        // The list shows 10 units of a row 24 high. Being cut by a scrolling list is a remark and
        // not a fault, as the row can be scrolled into view.
        Assert.Contains(row.Remarks, remark => remark.StartsWith("scrolled", StringComparison.Ordinal));
    }
}
