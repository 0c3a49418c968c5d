namespace Harborline.Game.State;

/// <summary>The player id: a public label that belongs to the device's preferences rather than to any one saved record.</summary>
public static class PlayerIdentity
{
    public const string PrefsKey = "PlayerId";

    /// <summary>The stored id; one is made when the device has none.</summary>
    public static string Id
    {
        get => Stored is { Length: > 0 } stored ? stored : Id = NewId();
        set => Host.Preferences.SetString(PrefsKey, value);
    }

    public static string Stored => Host.Preferences.GetString(PrefsKey, "");

    /// <summary>Three groups of five hexadecimal digits.</summary>
    public static string NewId()
    {
        string digits = RandomDigest();
        return $"{digits[..5]}-{digits[5..10]}-{digits[10..15]}";
    }

    /// <summary>Forty random hexadecimal digits, good for telling things apart but not for keeping secrets.</summary>
    public static string RandomDigest() => CryptoHelper.Sha1(FormattableString.Invariant($"{Rng.Value},{Rng.Value},{Rng.Value}"));
}
