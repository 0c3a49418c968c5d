namespace Harborline.Content.Configuration;

/// <summary>Turns the results of formulas into numbers that look chosen.</summary>
public static class Figures
{
    public const int Minute = 60;
    public const int Hour = 60 * Minute;
    public const int Day = 24 * Hour;

    /// <summary>A season number that no player reaches, for rows without an upper bound.</summary>
    public const int Forever = 999;

    /// <summary>A whole number of at least 1 with two significant digits.</summary>
    public static double Tidy(double value) => Math.Max(1, Math.Round(Digits(value, 2)));

    public static double Digits(double value, int digits) => SettingText.ToDouble(value.ToString($"E{digits - 1}"));
}
