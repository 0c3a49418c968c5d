namespace Harborline.Services.Machine;

/// <summary>The machine that the game runs on.</summary>
public sealed class DesktopDevice(string dataPath, string locale, Func<bool> canReachServer) : IDevice
{
    public const string DefaultLocale = "en_US";

    /// <summary>The user's locale, such as "de_DE". The runtime's cultures are switched off, so the environment tells it.</summary>
    public static string SystemLocale => ((string[])["LC_ALL", "LC_MESSAGES", "LANG"])
        .Select(Environment.GetEnvironmentVariable)
        .FirstOrDefault(value => !string.IsNullOrEmpty(value))?.Split('.', '@')[0] ?? DefaultLocale;

    public NetworkReachability Reachability =>
        canReachServer() ? NetworkReachability.ReachableViaLocalAreaNetwork : NetworkReachability.NotReachable;

    public string AppVersion { get; } = typeof(IDevice).Assembly.GetName().Version?.ToString(3) ?? "0.0.0";

    public string SystemLanguage { get; } = locale.Split('_', '-')[0] switch
    {
        "fr" => "French",
        "it" => "Italian",
        "de" => "German",
        "es" => "Spanish",
        _ => "English",
    };

    public string Locale => locale;

    /// <summary>The same for one data folder on every run, and telling nothing about the machine.</summary>
    public string DeviceId { get; } = CryptoHelper.Sha256(Environment.MachineName + dataPath)[..16];

    public string DataPath => dataPath;
}
