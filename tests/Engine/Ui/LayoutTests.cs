/*
 * Checks sizes and positions computed for nodes, stacks and labels against numbers worked out by
 * hand. Anchored children and label fitting are read straight after a change, while stacks are
 * read only after Step has run their layout.
 */
namespace Harborline.Engine.Tests.Ui;

public sealed class LayoutTests : EngineFixture
{
    [Fact]
    public void StretchedChildrenFollowTheirParentAtOnce()
    {
        var child = new Node().Fill(new Insets(10, 20, 30, 40));
        var parent = new Node().Sized(100, 100).Pivoted(Anchor.BottomLeft).Add(child);

        parent.Width = 200;

        // The insets run left, top, right, bottom: the width is 200 - 10 - 30 = 160, the height
        // 100 - 20 - 40 = 40, and the corner lies at (10, 40). No frame is stepped in between.
        Assert.Equal(new Rect(10, 40, 160, 40), child.WorldRect);
    }

    [Fact]
    public void AColumnGrowsWithWrappedTextAndSharesARowsSpareWidth()
    {
        var text = new Label { Text = "one" }.With(new TextFit()).FlexWidth();
        var flexible = new Node().Tall(10).FlexWidth();
        var row = new Stack(Axis.Horizontal) { Spacing = 5, FitsHeight = true }.FlexWidth().Add(new Node().Sized(30, 20), flexible);
        var column = Scenes.Add(new Stack(Axis.Vertical) { Padding = new Insets(10), FitsHeight = true }.Wide(120).Add(text, row));
        Step();
        float oneLine = column.Node.Height;

        text.Text = "one two three four five six seven";
        Step();

        // The column's 120 less padding of 10 on both sides gives the row 100; the fixed child
        // takes 30 and the spacing 5, which leaves 65.
        Assert.Equal(65, flexible.Width);
        Assert.True(column.Node.Height > oneLine);
        Assert.Equal(column.Node.WorldRect.Bottom + 10, row.Node.WorldRect.Bottom, 3);
    }

    /// <summary>
    /// A br tag becomes a line break, unclosed tags and stray closing tags vanish from the plain
    /// text, and angle brackets that form no known tag stay as written.
    /// </summary>
    [Theory]
    [InlineData("<b><color=\"green\">a</color></b><br><size=50%><s>b", "a\nb")]
    [InlineData("<color=$ffd203>x</color></color></size>", "x")]
    [InlineData("< 1m and <unknown>", "< 1m and <unknown>")]
    public void TagsAreReadAndEverythingElseIsText(string text, string plain) => Assert.Equal(plain, new Label { Text = text }.PlainText);

    [Fact]
    public void TextShrinksIntoItsRectangleButNotBelowItsLimit()
    {
        var label = new Label { Text = "Harbourmaster", FontSize = 40, MinFontSize = 8 }.Sized(100, 50);
        Assert.InRange(label.LocalBounds.Width, 90, 101);

        label.Node.Width = 10;
        // The word would need letters smaller than 8 to fit a width of 10, so the size stops at
        // the limit and the text overflows.
        Assert.Equal(8, label.FittedFontSize);
    }

    /// <summary>What a reader sees of a label's size: its smallest letters, after a size tag and after shrinking to fit.</summary>
    [Fact]
    public void TheSmallestLetterSizeCountsTagsAndShrinking()
    {
        var label = new Label { Text = "Harbourmaster", FontSize = 40, MinFontSize = 8, Wraps = false }.Sized(1000, 60);
        Assert.Equal(40, label.SmallestLetterSize);

        label.Text = "<size=50%>Harbour</size>master";
        Assert.Equal(20, label.SmallestLetterSize);

        // Narrowing the label forces the base size below 40, and the 50% tag applies to that
        // fitted size, not to the requested one.
        label.Node.Width = 100;
        Assert.InRange(label.FittedFontSize, 8, 39);
        Assert.Equal(label.FittedFontSize / 2, label.SmallestLetterSize, 0.01f);
    }
}
