/*
 * Holds a colour as four floats and converts it to and from hex text, packed integers and Skia's
 * byte colours. Arithmetic here leaves channels unbounded; they are clamped only when Byte turns
 * them into 0 to 255, on the way to text or Skia.
 */
using System.Globalization;
using SkiaSharp;

namespace Harborline.Engine.Drawing;

/// <summary>A colour with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>From a literal such as <c>0x17304f</c>.</summary>
    public static Color Rgb(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xff) / 255f, (rgb >> 8 & 0xff) / 255f, (rgb & 0xff) / 255f, alpha);

    public static Color Parse(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"\"{text}\" is no colour.");

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', .. var digits] || digits.Length is not (6 or 8)
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint value))
            return false;
        // With eight digits the alpha is the lowest byte, so it is shifted off before Rgb reads
        // the rest: "#17304f80" gives 0x17304f and an alpha of 128 / 255, about 0.5.
        color = digits.Length == 6 ? Rgb(value) : Rgb(value >> 8, (value & 0xff) / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(Blend.Lerp(from.R, to.R, t), Blend.Lerp(from.G, to.G, t), Blend.Lerp(from.B, to.B, t), Blend.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>"#rrggbb", with the alpha appended unless the colour is opaque.</summary>
    public string ToHex() => $"#{Byte(R):x2}{Byte(G):x2}{Byte(B):x2}{(A < 1 ? $"{Byte(A):x2}" : "")}";

    public override string ToString() => ToHex();

    internal SKColor ToSkia(float opacity = 1) => new(Byte(R), Byte(G), Byte(B), Byte(A * opacity));

    /// <summary>
    /// The cast truncates, so adding a half rounds to the nearest step: 0.5 becomes 127.5 + 0.5 =
    /// 128, and 1 becomes 255.5, cut to 255.
    /// </summary>
    private static byte Byte(float channel) => (byte)(Blend.Clamp01(channel) * 255 + 0.5f);
}
