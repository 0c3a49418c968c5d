/*
 * Stores longs and doubles as text and booleans as integers, writing and parsing numbers in the
 * invariant culture so that a changed device language can't make saved values unreadable.
 */
using System.Globalization;

namespace Harborline.Game.Core.Device;

/// <summary>Preferences of the types that the store does not hold itself. An unreadable value gives the default.</summary>
public static class PrefsUtil
{
    public static long GetLong(string key, long defaultValue = 0) =>
        long.TryParse(Host.Preferences.GetString(key), CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    public static void SetLong(string key, long val) => Host.Preferences.SetString(key, val.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Any stored integer above 0 reads as true; 0 and negatives read as false.
    /// </summary>
    public static bool GetBool(string key, bool defaultValue = false) => Host.Preferences.GetInt(key, defaultValue ? 1 : 0) > 0;

    public static void SetBool(string key, bool val) => Host.Preferences.SetInt(key, val ? 1 : 0);

    public static double GetDouble(string key, double defaultValue = 0)
    {
        // A missing key is normal and returns the default quietly; only text that is present but
        // unparsable reaches the warning below.
        if (!Host.Preferences.HasKey(key))
            return defaultValue;
        if (double.TryParse(Host.Preferences.GetString(key), CultureInfo.InvariantCulture, out var value))
            return value;

        Log.Warning($"Key: {key}, failed to parse as a Double");
        return defaultValue;
    }

    public static void SetDouble(string key, double val) => Host.Preferences.SetString(key, val.ToString(CultureInfo.InvariantCulture));
}
