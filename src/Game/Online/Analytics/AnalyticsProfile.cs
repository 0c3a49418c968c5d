/*
 * Builds the parameters that AnalyticsManager adds to each event and the user properties it sends
 * at boot. Both read the loaded GameState, with figures from other managers. The event defaults
 * tolerate managers that do not exist yet, because events can be sent early; the boot properties
 * use Instance and so expect the settings and the state query to be there.
 */
using System.Globalization;

namespace Harborline.Game.Online.Analytics;

/// <summary>What analytics is told about the player: with every event, and once at boot.</summary>
public static class AnalyticsProfile
{
    /// <summary>Null before the load, and when the save could not be read.</summary>
    public static GameState? State => GameStateManager.Existing is null ? null : GameStateManager.StateIfLoaded;

    /// <summary>
    /// Falls back to the stored identity, so the sinks can be given an id before the save is
    /// loaded.
    /// </summary>
    public static string PlayerId => State?.PlayerID ?? PlayerIdentity.Stored;

    private static int FriendCount => FriendStateManager.Existing?.FriendCount ?? 0;

    /// <summary>Lifetime spending in dollars and cents.</summary>
    public static double TotalSpent(GameState state) => Math.Round((double)state.TotalMoneySpent, 2);

    public static void AddDefaults(Dictionary<string, object?> parameters, GameState state)
    {
        double profitPerSecond = GameStateQuery.Existing?.ProfitPerSecond ?? 0;
        // TryAdd leaves a value that the caller set: economy_track brings its own gem_balance, and
        // that one stays.
        parameters.TryAdd("time_since_install", TimeManager.TimeSince(state.InstallTimestamp));
        parameters.TryAdd("total_spent", TotalSpent(state));
        parameters.TryAdd("pearl_balance", state.Pearls);
        parameters.TryAdd("pearls_spent", state.TotalPearlsSpent);
        // Derived, not saved: a player who has spent 300 pearls and holds 200 has earned 500.
        parameters.TryAdd("pearls_earned", state.TotalPearlsSpent + state.Pearls);
        parameters.TryAdd("bait_balance", state.Bait);
        parameters.TryAdd("gem_balance", state.Gems);
        parameters.TryAdd("season_number", state.CurrentLocationId);
        parameters.TryAdd("pps", profitPerSecond);
        parameters.TryAdd("pps_suffix", NumberFormat.SuffixOnly(profitPerSecond));
        parameters.TryAdd("session_number", state.SessionCount);
        parameters.TryAdd("friend_count", FriendCount);
        if (EventManager.Existing?.CurrentLocationEventState is { } current)
            parameters.TryAdd("event_session_number", current.EventSessionNumber);
    }

    /// <summary>
    /// The age in days is cast to float before the division, so fractions survive: 129,600 seconds
    /// give 1.5 days. The date is formatted with the invariant culture, so the device's language
    /// cannot change its digits or calendar.
    /// </summary>
    public static Dictionary<string, object?> UserProperties(GameState state, string installationId) => new()
    {
        ["install_date_iso"] = TimeManager.EpochToDateTime(state.InstallTimestamp).ToString("yyyy-MM-dd", CultureInfo.InvariantCulture),
        ["player_id"] = state.PlayerID,
        ["vantor_aid"] = installationId,
        ["is_music_muted"] = state.Options.MuteMusic,
        ["is_sfx_muted"] = state.Options.MuteSfx,
        ["config_version"] = GameSettingsManager.Instance.Settings?.SettingID,
        ["global_highest_location"] = GameStateQuery.Instance.HighestUnlockedLocation,
        ["global_friend_count"] = FriendCount,
        ["global_days_since_install"] = (float)TimeManager.TimeSince(state.InstallTimestamp) / TimeSpan.SecondsPerDay,
        ["global_total_spent"] = TotalSpent(state),
    };
}
