using SkiaSharp;

namespace Harborline.Engine.Text;

/// <summary>The one typeface of all labels. A system font stands in when it is missing, and for glyphs that it lacks.</summary>
public static class Font
{
    private const float MeasuredAt = 256;

    // Outlines would close the face's own narrow gap between words.
    private const float NarrowestSpace = 0.27f;

    private static readonly Dictionary<int, Glyph> Glyphs = [];
    private static readonly Dictionary<SKTypeface, SKFont> Faces = [];
    private static SKTypeface? primary;
    private static string? primaryPath;

    public static void Use(string path)
    {
        if (path == primaryPath)
            return;
        (primaryPath, primary) = (path, File.Exists(path) ? SKTypeface.FromFile(path) : null);
        Glyphs.Clear();
    }

    internal static Glyph Find(int codePoint)
    {
        if (Glyphs.TryGetValue(codePoint, out var glyph))
            return glyph;
        var face = Face(primary ??= SKTypeface.FromFamilyName(null, SKFontStyle.Bold) ?? SKTypeface.Default);
        if (!face.ContainsGlyph(codePoint) && SKFontManager.Default.MatchCharacter(codePoint) is { } fallback)
            face = Face(fallback);
        ushort id = face.GetGlyph(codePoint);
        face.Size = MeasuredAt;
        float advance = face.MeasureText([id]) / MeasuredAt;
        return Glyphs[codePoint] = new Glyph(face, id, codePoint == ' ' ? MathF.Max(advance, NarrowestSpace) : advance);
    }

    private static SKFont Face(SKTypeface typeface) => Faces.TryGetValue(typeface, out var face)
        ? face
        : Faces[typeface] = new SKFont(typeface)
        {
            Subpixel = true,
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            BaselineSnap = false,
        };
}

/// <summary>One character's shape in a face, and its advance at size 1.</summary>
internal readonly record struct Glyph(SKFont Face, ushort Id, float Advance)
{
    /// <summary>What the glyph paints at size 1, about the left end of its baseline, y up. Empty for a space.</summary>
    public Rect InkBounds
    {
        get
        {
            const float At = 256;
            float size = Face.Size;
            Face.Size = At;
            Span<float> widths = stackalloc float[1];
            Span<SKRect> bounds = stackalloc SKRect[1];
            Face.GetGlyphWidths([Id], widths, bounds, null);
            Face.Size = size;
            var b = bounds[0];
            return new Rect(b.Left / At, -b.Bottom / At, b.Width / At, b.Height / At);
        }
    }
}

/// <summary>Where one letter's ink lies in its label's units, and the size it is drawn at.</summary>
internal readonly record struct LetterInk(Rect Box, float Size);
