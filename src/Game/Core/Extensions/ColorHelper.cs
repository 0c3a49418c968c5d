using System.Globalization;

namespace Harborline.Game.Core.Extensions;

/// <summary>Colours as text, and lighter and darker shades of them.</summary>
public static class ColorHelper
{
    private const string HexDigits = "0123456789ABCDEF";

    private static readonly Dictionary<Color, string> ColorToHexCache = [];

    public static string GetHex(int dec) => HexDigits[dec].ToString();

    /// <summary>0 for anything but one upper-case hexadecimal digit.</summary>
    public static int HexToInt(string hexChar) => hexChar is [var digit] ? Math.Max(HexDigits.IndexOf(digit), 0) : 0;

    /// <summary>"#RRGGBB"; the alpha is left out.</summary>
    public static string ColorToHex(Color color)
    {
        if (!ColorToHexCache.TryGetValue(color, out var hex))
            ColorToHexCache[color] = hex = $"#{ToByte(color.R):X2}{ToByte(color.G):X2}{ToByte(color.B):X2}";
        return hex;
    }

    /// <summary>"#RRGGBBAA", the alpha included.</summary>
    public static string ColorToHexRGBA(Color color) => $"{ColorToHex(color)}{ToByte(color.A):X2}";

    /// <summary>The opaque colour of the first six digits, with or without a "#" before them.</summary>
    public static Color HexToColor(string hex) =>
        Color.Rgb(uint.Parse(hex.AsSpan(hex.StartsWith('#') ? 1 : 0, 6), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture));

    public static Color Lighten(this Color color, float amount) => Color.Lerp(color, Color.White, amount);

    /// <summary>Towards opaque black, so a translucent colour also becomes more solid.</summary>
    public static Color Darken(this Color color, float amount) => Color.Lerp(color, Color.Black, amount);

    private static int ToByte(float channel) => (int)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
