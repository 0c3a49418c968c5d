namespace Harborline.Engine.Tests.Ui;

public sealed class LabelWrappingTests : EngineFixture
{
    [Fact]
    public void ANonBreakingHyphenKeepsItsWordWholeAndLooksLikeAHyphen()
    {
        static Vector2 Size(string text, float width = float.PositiveInfinity) =>
            new Label { Text = text, FontSize = 20, Wraps = true }.Measure(width);

        // Drawn with the hyphen's own shape, which every face has.
        Assert.Equal(new Letter('-', 1, null, false).Glyph, new Letter('\u2011', 1, null, false).Glyph);

        var word = Size("Time\u2011Skip");

        // Wide enough for the word, too narrow for the whole: a plain hyphen would end the first line as "1h Time-".
        var wrapped = Size("1h Time\u2011Skip", word.X + 1);
        Assert.Equal(word.X, wrapped.X, 0.01f);
        Assert.True(wrapped.Y > word.Y * 1.5f);
        Assert.True(Size("1h Time-Skip", word.X + 1).X < word.X - 1);
    }
}
