using System.Globalization;

namespace Harborline.Game.Core.Text;

/// <summary>The short form of large amounts: up to three digits, a blank, and K, M, B, T, Q, aa, ab, ... for the thousands.</summary>
public static class NumberFormat
{
    private const string NotANumber = "NaN";
    private const string Alphabet = "abcdefghijklmnopqrstuvwxyz";
    private const int Thousand = 1000;

    /// <summary>The powers of a thousand that a double can reach, counting the zeroth.</summary>
    private const int PowerCount = 103;

    private static readonly string[] Suffixes =
        ["", "K", "M", "B", "T", "Q", .. Alphabet.SelectMany(_ => Alphabet, (first, second) => $"{first}{second}").Take(PowerCount - 6)];

    private static readonly string[] Patterns = ["0", .. Enumerable.Range(1, 15).Select(decimals => "." + new string('0', decimals))];

    public static string PrefixValue(double value, int precision = 2) => WithDecimalSign(InvariantPrefix(value, precision));

    /// <summary>
    /// A number written with a decimal point, as the player's language writes it: French has a comma there ("1,5 M"). Only the
    /// sheets say which sign a language uses.
    /// </summary>
    public static string WithDecimalSign(string number)
    {
        if (!number.Contains('.', StringComparison.Ordinal))
            return number;
        string sign = Language.Lookup("decimal-sign", ".");
        return sign == "." ? number : number.Replace(".", sign, StringComparison.Ordinal);
    }

    private static string InvariantPrefix(double value, int precision)
    {
        if (value <= 0.99)
            return "0";
        if (!double.IsFinite(value))
            return NotANumber;

        var decimals = Reduce(ref value) == 0 ? 0 : Math.Clamp(precision, 0, Patterns.Length - 1);
        var text = value.ToString(Patterns[decimals], CultureInfo.InvariantCulture);
        return text.EndsWith(".00", StringComparison.Ordinal) ? text[..^3] : text;
    }

    public static string SuffixOnly(double value) =>
        double.IsNaN(value) || double.IsPositiveInfinity(value) ? NotANumber : Suffixes[Reduce(ref value)];

    /// <summary>Below a thousand the suffix is empty, so the text ends with the blank.</summary>
    public static string LetterSuffix(double value, int precision = 2) => $"{PrefixValue(value, precision)} {SuffixOnly(value)}";

    public static string SuffixColoredSized(double value, string colorHex, int size) =>
        $"{PrefixValue(value)} <color=\"{colorHex}\"><size={size}>{SuffixOnly(value)}</size></color>";

    public static string SuffixColoredSized(double value, Color color, int size) =>
        SuffixColoredSized(value, ColorHelper.ColorToHex(color), size);

    /// <summary>
    /// Reads the short form back, with a decimal point or comma. Text that starts with no digit is not a number; an unknown suffix
    /// counts for nothing.
    /// </summary>
    public static double Parse(string numberStr)
    {
        var text = numberStr.Trim().Replace(" ", "").Replace(',', '.').ToLowerInvariant();
        if (text.Length == 0 || !char.IsAsciiDigit(text[0]))
            return double.NaN;

        var suffix = text[(text.AsSpan().LastIndexOfAnyInRange('0', '9') + 1)..];
        var digits = suffix.Length == 0 ? text : text.Replace(suffix, "");
        if (!double.TryParse(digits, CultureInfo.InvariantCulture, out var number))
            return 0;

        var power = Array.FindIndex(Suffixes, known => known.Equals(suffix, StringComparison.OrdinalIgnoreCase));
        return number * Math.Pow(Thousand, Math.Max(power, 0));
    }

    private static int Reduce(ref double value)
    {
        var power = 0;
        for (; value >= Thousand; power++)
            value /= Thousand;
        return power;
    }
}
