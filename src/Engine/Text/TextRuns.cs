/*
 * Turns a paragraph's letters into text blobs, one for each stretch of neighbours in the same
 * style, which the draw methods then replay. Build copies origins and font size, so the paragraph
 * must be set first and built again after it changes. Each instance owns its blobs until Clear
 * disposes them, while the blob builder is shared by all.
 */
using SkiaSharp;

namespace Harborline.Engine.Text;

/// <summary>A paragraph's glyphs, gathered into as few draws as its styles allow and kept until the text changes.</summary>
internal sealed class TextRuns
{
    private const float StrikeHeight = 0.34f;
    private const float StrikeWidth = 0.1f;

    private static readonly SKTextBlobBuilder Builder = new();

    private readonly List<Run> runs = [];

    public void Build(Paragraph paragraph, int count)
    {
        Clear();
        var letters = paragraph.Letters;
        for (int start = 0, end; start < count; start = end)
        {
            var first = letters[start];
            for (end = start + 1; end < count && Continues(first, letters[end]);)
                end++;

            // Letters of different sizes share one font object, so its size is set before each run
            // is allocated.
            float size = first.Glyph.Face.Size = paragraph.FontSize * first.Scale;
            var buffer = Builder.AllocateRawPositionedRun(first.Glyph.Face, end - start);
            for (int i = start; i < end; i++)
            {
                buffer.Glyphs[i - start] = letters[i].Glyph.Id;
                // Origins have y up and the blob has y down, hence the minus; the strike below
                // stays y up.
                buffer.Positions[i - start] = new SKPoint(letters[i].Origin.X, -letters[i].Origin.Y);
            }

            // Reaches to the last letter's right end: from 10 to a letter at 40 with advance 0.5
            // at font size 20 gives 40.
            float width = letters[end - 1].Origin.X + letters[end - 1].Advance * paragraph.FontSize - first.Origin.X;
            var strike = new Rect(first.Origin.X, first.Origin.Y + size * StrikeHeight, width, size * StrikeWidth);
            if (Builder.Build() is { } blob)
                runs.Add(new Run(blob, first.Color, first.IsStruck ? strike : default));
        }
    }

    public void DrawOutline(Painter painter, Color color, float width, float drop)
    {
        // A tagged colour lends the outline only its alpha: 0.5 on an outline of 0.8 draws at 0.4.
        foreach (var run in runs)
            painter.DrawText(run.Blob, drop, color.WithAlpha(color.A * (run.Color?.A ?? 1)), width);
    }

    public void DrawFill(Painter painter, Color color)
    {
        foreach (var run in runs)
        {
            // Matched by range, so other tagged greens near this one also turn deep when the base
            // colour's green is below 0.5.
            var tagged = run.Color is { R: < 0.5f, G: > 0.8f, B: < 0.3f } && color.G < 0.5f ? RichText.DeepGreen : run.Color;
            var ink = tagged is { } own ? own.WithAlpha(own.A * color.A) : color;
            painter.DrawText(run.Blob, 0, ink);
            painter.FillRect(run.Strike, ink);
        }
    }

    public void Clear()
    {
        foreach (var run in runs)
            run.Blob.Dispose();
        runs.Clear();
    }

    /// <summary>
    /// A strike is a single rectangle, so struck letters must share a baseline; other runs may span
    /// lines.
    /// </summary>
    private static bool Continues(in Letter first, in Letter next) =>
        next.Glyph.Face == first.Glyph.Face && next.Scale == first.Scale && next.Color == first.Color
        && next.IsStruck == first.IsStruck && (!first.IsStruck || next.Origin.Y == first.Origin.Y);

    private readonly record struct Run(SKTextBlob Blob, Color? Color, Rect Strike);
}
