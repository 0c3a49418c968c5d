using System.Globalization;

namespace Harborline.Game.Config.Documents;

/// <summary>Reads the numbers that settings keep as text. Text that is no number reads as 0.</summary>
public static class SettingText
{
    public static int ToInt(ReadOnlySpan<char> text, int otherwise = 0) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : otherwise;

    public static double ToDouble(ReadOnlySpan<char> text) =>
        double.TryParse(text, NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out var value) ? value : 0;

    /// <summary>The text itself, or the fallback when it is absent or empty.</summary>
    public static string Or(string? text, string fallback) => string.IsNullOrEmpty(text) ? fallback : text;
}
