namespace Harborline.Game.Platform;

/// <summary>Facts about the machine and the installed game.</summary>
public interface IDevice
{
    /// <summary>Whether, and how, the game's own server can be reached.</summary>
    NetworkReachability Reachability { get; }

    string AppVersion { get; }

    /// <summary>The English name of the system's language.</summary>
    string SystemLanguage { get; }

    string Locale { get; }
    string DeviceId { get; }

    /// <summary>The player's private folder, without a trailing separator.</summary>
    string DataPath { get; }
}

public enum NetworkReachability
{
    NotReachable = 0,
    ReachableViaCarrierDataNetwork = 1,
    ReachableViaLocalAreaNetwork = 2,
}

public static partial class Host
{
    public static IDevice Device => Get<IDevice>();
}
