using System.Globalization;

namespace Harborline.Game.Core.Text;

/// <summary>
/// A multiplier as the player's language writes it: "2x" in some, "x2" in others, the same way in every label of one
/// language. Phrases around it take it as {multiplier}, so each language orders its own words.
/// </summary>
public static class Multiplier
{
    /// <summary>The usual form; English puts the number first.</summary>
    public static string Text(string factor) => Fill("multiplier", "{multiplier}x", factor);

    public static string Text(double factor) => Text(NumberFormat.WithDecimalSign(factor.ToString(CultureInfo.InvariantCulture)));

    /// <summary>For the labels that were first written with the sign first; every sheet now gives them its usual form.</summary>
    public static string SignFirst(string factor) => Fill("multiplier-sign-first", "x{multiplier}", factor);

    /// <summary>A phrase from the sheet with its {multiplier} written in the usual form.</summary>
    public static string In(string phrase, double factor) => phrase.Replace("{multiplier}", Text(factor));

    private static string Fill(string key, string english, string factor) => Language.Lookup(key, english).Replace("{multiplier}", factor);
}
