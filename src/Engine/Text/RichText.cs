using System.Globalization;
using System.Text;

namespace Harborline.Engine.Text;

/// <summary>
/// Reads the tags color, size, b, s and br. They nest and may be left open; anything else between angle brackets is text.
/// </summary>
internal static class RichText
{
    /// <summary>The green that the tag names, which is made for outlined text.</summary>
    public static readonly Color Green = Color.Rgb(0x6fd13a);

    /// <summary>What stands for it among dark letters on paper.</summary>
    public static readonly Color DeepGreen = Color.Rgb(0x3f9a22);

    private static readonly List<Color?> Colors = [];
    private static readonly List<float> Scales = [];

    public static void Parse(ReadOnlySpan<char> text, bool readsTags, float fontSize, float smallestScale, List<Letter> letters)
    {
        letters.Clear();
        Colors.Clear();
        Scales.Clear();
        bool isStruck = false;
        while (!text.IsEmpty)
        {
            if (readsTags && text[0] == '<' && text.IndexOf('>') is > 0 and var end
                && ReadTag(text[1..end], fontSize, letters, ref isStruck))
            {
                text = text[(end + 1)..];
                continue;
            }

            Rune.DecodeFromUtf16(text, out var rune, out int length);
            text = text[length..];
            float scale = Scales is [.., var tagged] ? MathF.Max(tagged, smallestScale) : 1;
            if (rune.Value != '\r')
                letters.Add(new Letter(rune.Value, scale, Colors is [.., var color] ? color : null, isStruck));
        }
    }

    private static bool ReadTag(ReadOnlySpan<char> tag, float fontSize, List<Letter> letters, ref bool isStruck)
    {
        int equals = tag.IndexOf('=');
        var value = equals < 0 ? [] : tag[(equals + 1)..].Trim("\"' ");
        switch (equals < 0 ? tag : tag[..equals])
        {
            case "color":
                Colors.Add(ReadColor(value));
                return true;
            case "/color":
                Pop(Colors);
                return true;
            case "size":
                Scales.Add(ReadScale(value, fontSize));
                return true;
            case "/size":
                Pop(Scales);
                return true;
            case "s" or "/s":
                isStruck = tag[0] == 's';
                return true;
            case "br":
                letters.Add(new Letter('\n', 1, null, false));
                return true;
            default:
                // The face is as bold as it gets.
                return tag is "b" or "/b";
        }
    }

    private static Color? ReadColor(ReadOnlySpan<char> value) => value switch
    {
        "green" => Green,
        "red" => Color.Rgb(0xf2594b),
        "yellow" => Color.Rgb(0xffd84a),
        "white" => Color.White,
        _ => Color.TryParse(value, out var color) ? color : null,
    };

    private static float ReadScale(ReadOnlySpan<char> value, float fontSize) =>
        float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out float size) && float.IsFinite(size) && size > 0
            ? size / (value.EndsWith('%') ? 100 : fontSize)
            : 1;

    private static void Pop<T>(List<T> open)
    {
        if (open.Count > 0)
            open.RemoveAt(open.Count - 1);
    }
}

/// <summary>A character with the style that its tags gave it and, once it is set, its place.</summary>
internal record struct Letter(int CodePoint, float Scale, Color? Color, bool IsStruck)
{
    // Spaces and the hyphen that never breaks a line borrow the shapes of their breaking kin, which every face has.
    public Glyph Glyph { get; } = Font.Find(CodePoint switch
    {
        '\n' or '\t' or '\u00a0' or '\u202f' => ' ',
        '\u2011' => '-',
        _ => CodePoint,
    });

    /// <summary>The left end of its baseline.</summary>
    public Vector2 Origin { get; set; }

    public readonly float Advance => Glyph.Advance * Scale;
}
