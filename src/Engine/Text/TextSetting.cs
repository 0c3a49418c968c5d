namespace Harborline.Engine.Text;

/// <summary>What a text is read from: the text and how its letters are sized.</summary>
internal readonly record struct TextReading(string Text, bool ReadsTags, float FontSize, float SmallestScale);

/// <summary>Everything that text is read, set and drawn from, by value.</summary>
internal readonly record struct TextLook(
    TextReading Reading, Rect Area, Vector2 Alignment, float MinFontSize, bool Wraps, float LineSpacing, int VisibleCharacters);

/// <summary>
/// A text read, set in its rectangle and gathered into runs, kept until the look it was made for changes. It answers only for a
/// look, so what it gives is made from that look alone, and each step is done again only when what it depends on has changed.
/// </summary>
internal sealed class TextSetting
{
    private readonly Paragraph paragraph = new();
    private readonly TextRuns runs = new();
    private TextReading? read;
    private TextLook? set, built;

    public Paragraph Read(in TextReading reading)
    {
        if (read != reading)
        {
            RichText.Parse(reading.Text, reading.ReadsTags, reading.FontSize, reading.SmallestScale, paragraph.Letters);
            (read, set, built) = (reading, null, null);
        }

        return paragraph;
    }

    /// <summary>The size that the text needs at its full font size, wrapped to a width if it wraps.</summary>
    public Vector2 Measure(in TextReading reading, bool wraps, float lineSpacing, float maxWidth)
    {
        var size = Read(reading).Measure(reading.FontSize, wraps && maxWidth > 0 ? maxWidth : float.PositiveInfinity, lineSpacing);

        // Measuring broke the lines anew.
        (set, built) = (null, null);
        return size;
    }

    public Paragraph Set(in TextLook look)
    {
        Read(look.Reading);
        var layout = look with { VisibleCharacters = 0 };
        if (set != layout)
        {
            paragraph.Set(look.Area, look.Alignment, look.Reading.FontSize, look.MinFontSize, look.Wraps, look.LineSpacing);
            (set, built) = (layout, null);
        }

        return paragraph;
    }

    public TextRuns Build(in TextLook look)
    {
        Set(look);
        if (built != look)
        {
            runs.Build(paragraph, Math.Min(look.VisibleCharacters, paragraph.Letters.Count));
            built = look;
        }

        return runs;
    }

    public void Clear()
    {
        runs.Clear();
        built = null;
    }
}
