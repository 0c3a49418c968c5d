using System.Runtime.InteropServices;

namespace Harborline.Engine.Text;

/// <summary>Letters broken into lines and set in a rectangle.</summary>
internal sealed class Paragraph
{
    // Relative to the font size. Capitals and digits sit in the middle of a line, which centres them on a button.
    private const float LineHeight = 1.2f;
    private const float BaselineDrop = 0.945f;
    private const float ShrinkStep = 0.95f;
    private const float Slack = 0.01f;

    private readonly List<Line> lines = [];
    private bool splitsAWord;

    public List<Letter> Letters { get; } = [];

    /// <summary>The font size at which it was last set, after any shrinking.</summary>
    public float FontSize { get; private set; }

    public Rect Bounds { get; private set; }

    /// <summary>Breaks the lines for that width and returns the size of the block.</summary>
    public Vector2 Measure(float fontSize, float maxWidth, float lineSpacing)
    {
        lines.Clear();
        splitsAWord = false;
        var block = Vector2.Zero;
        for (int start = 0; start < Letters.Count;)
        {
            var line = ReadLine(start, maxWidth / fontSize + Slack, out start);
            block.Y += line.Scale * LineHeight * (lines.Count == 0 ? 1 : lineSpacing);
            block.X = MathF.Max(block.X, line.Width);
            lines.Add(line with { Bottom = block.Y });
        }

        return block * fontSize;
    }

    /// <summary>Sets the text at the largest size between the two at which it fits. A side of length zero is no limit.</summary>
    public void Set(Rect area, Vector2 alignment, float fontSize, float minFontSize, bool wraps, float lineSpacing)
    {
        float maxWidth = wraps && area.Width > 0 ? area.Width : float.PositiveInfinity;
        var block = Measure(FontSize = fontSize, maxWidth, lineSpacing);
        while (minFontSize > 0 && FontSize > minFontSize && (splitsAWord || Overflows(block, area)))
            block = Measure(FontSize = MathF.Max(minFontSize, FontSize * ShrinkStep), maxWidth, lineSpacing);

        Bounds = new Rect(area.Min + (area.Size - block) * alignment, block);
        var letters = CollectionsMarshal.AsSpan(Letters);
        foreach (var line in lines)
        {
            var pen = new Vector2(
                Bounds.Left + (block.X - line.Width * FontSize) * alignment.X,
                Bounds.Top - (line.Bottom - (LineHeight - BaselineDrop) * line.Scale) * FontSize);
            foreach (ref var letter in letters[line.Start..line.End])
            {
                letter.Origin = pen;
                pen.X += letter.Advance * FontSize;
            }
        }
    }

    private static bool Overflows(Vector2 block, Rect area) =>
        (area.Width > 0 && block.X > area.Width + 1) || (area.Height > 0 && block.Y > area.Height + 1);

    private Line ReadLine(int start, float maxWidth, out int next)
    {
        var line = new Line(start, start, 0, 0);
        Line? lastBreak = null;
        for (int i = start; i < Letters.Count; i++)
        {
            var letter = Letters[i];
            if (letter.CodePoint == '\n')
            {
                next = i + 1;
                return line with { End = next, Scale = line.Scale > 0 ? line.Scale : 1 };
            }

            if (letter.CodePoint == ' ')
            {
                lastBreak = line with { End = i + 1 };
            }
            else if (line.Width + letter.Advance > maxWidth && i > start)
            {
                splitsAWord |= lastBreak is null;
                line = lastBreak ?? line;
                break;
            }

            line = new Line(start, i + 1, line.Width + letter.Advance, MathF.Max(line.Scale, letter.Scale));
            if (letter.CodePoint == '-' && i > start && char.IsLetter((char)Letters[i - 1].CodePoint))
                lastBreak = line;
        }

        next = line.End;
        return line;
    }

    /// <summary>Lengths are for a font size of 1.</summary>
    private readonly record struct Line(int Start, int End, float Width, float Scale, float Bottom = 0);
}
