namespace Harborline.Game.State.Player;

/// <summary>How many levels one press of an upgrade button buys.</summary>
public enum LevelUpgradeOptions
{
    x1,
    Max,
}

/// <summary>How much bait one cast stakes.</summary>
public enum BaitUpgradeOptions
{
    x1,
    x2,
    x5,
    x10,
}

/// <summary>The player's choices that outlast a session.</summary>
public sealed class OptionsState
{
    [JsonKey("muteSfx")] public bool MuteSfx { get; set; }
    [JsonKey("muteMusic")] public bool MuteMusic { get; set; }
    [JsonKey("noNotifs")] public bool SilenceNotifications { get; set; }
    [JsonKey("disUp")] public LevelUpgradeOptions DispensaryUpgradeOption { get; set; } // shipping
    [JsonKey("botUp")] public LevelUpgradeOptions ProcessingUpgradeOption { get; set; } // transport
    [JsonKey("growUp")] public LevelUpgradeOptions MaxOr1xUpgradeOption { get; set; } // boat lines
    [JsonKey("baitUp")] public BaitUpgradeOptions BaitUpgradeOption { get; set; }
    [JsonKey("useGameCenter")] public bool UseGameCenter { get; set; } // unused, kept for the format
    [JsonKey("useGoogleGames")] public bool UseGooglePlayGames { get; set; }
}
