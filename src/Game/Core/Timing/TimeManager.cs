using System.Globalization;

namespace Harborline.Game.Core.Timing;

/// <summary>
/// The game's clock, which never trusts the device's: it advances by frame time, and is set from the server at the boot and on every
/// resume, when the gap is credited to the simulation.
/// </summary>
public sealed class TimeManager : BaseGameManager<TimeManager>
{
    /// <summary>A time at or below this one (in April 2017) has never been set.</summary>
    public const long MinTimeValue = 1492646400;

    public const int SyncTimeoutSeconds = 20;

    private float maxDeltaFromUpdate = 5;
    private int serverTimesStored;
    private double lastServerTime;

    public static bool ServerTimeSetThisSession { get; internal set; }
    public static bool IsSyncing { get; internal set; }

    /// <summary>The clock has been set from the server and the gap credited and saved, at the boot, a resume or a retry.</summary>
    public event Action? Synced;

    public static double TimeFractional =>
        GameStateManager.HasState && GameStateManager.Existing != null ? GameState.TrackedTs : MinTimeValue;

    /// <summary>Whole seconds since the epoch.</summary>
    public static long Time => (long)TimeFractional;

    public static DateTime NowDateTime => EpochToDateTime(TimeFractional);

    public static long TimeSince(long stamp) => Time - stamp;

    public static TimeSpan SpanSince(long stamp) => TimeSpan.FromSeconds(TimeSince(stamp));

    public static DateTime EpochToDateTime(double stamp) => DateTime.UnixEpoch.AddSeconds(stamp);

    /// <summary>Reads "90s", "5m", "2h" or "1d"; 0 for anything that holds no number.</summary>
    public static float SecondsFromShortTimeString(string str) => TryParseShortTime(str, out var seconds) ? seconds : 0;

    public static bool TryParseShortTime(string str, out float seconds)
    {
        var text = str.ToLowerInvariant();
        var isNumber = float.TryParse(string.Concat(text.Split('m', 'h', 'd', 's')), CultureInfo.InvariantCulture, out seconds);
        seconds *= text.IndexOf('m') > 0 ? 60 : text.IndexOf('h') > 0 ? 3600 : text.IndexOf('d') > 0 ? 86400 : 1;
        return isNumber && !float.IsNaN(seconds);
    }

    public void SetServerTime(double ts)
    {
        GameState.TrackedTs = lastServerTime = ts;
        serverTimesStored++;
        ServerTimeSetThisSession = true;
    }

    /// <summary>Asks the server for its time and calls back exactly once; at once, when offline.</summary>
    public void SyncServerTime(Action<TimeSyncResult> callback, int timeout = SyncTimeoutSeconds)
    {
        if (!DeviceStateManager.IsConnectedToInternet)
        {
            callback(new TimeSyncResult(Success: false));
            return;
        }

        var startTime = TimeFractional <= MinTimeValue && GameStateManager.HasState ? GameState.SavedTimestamp : TimeFractional;
        var storedAtStart = serverTimesStored;
        var request = new ApiRequest(GameCalls.SessionTime) { RequestTimeout = timeout };
        request.Callback = response =>
        {
            IsSyncing = false;

            // A sync that answered in the meantime has already credited the absence up to its own time.
            callback(ApplyServerTime(response, serverTimesStored == storedAtStart ? startTime : lastServerTime));
        };
        IsSyncing = true;
        request.Send();
    }

    public override void OnGameResumed()
    {
        // While that popup shows, its own button does the syncing.
        if (PopupMustBeOnline.Existing is not { IsVisible: false })
            return;

        SyncServerTime(result =>
        {
            if (!result.Success)
                PopupMustBeOnline.Existing?.Show();
        });
    }

    protected override void OnStart() => maxDeltaFromUpdate = DefaultSettings.MaxTimeDeltaFromUpdate;

    protected override void OnUpdate()
    {
        if (!GameStateManager.HasState)
            return;

        // A longer frame is dropped whole: the next sync measures it.
        var frameTime = Clock.DeltaTime;
        if (frameTime <= maxDeltaFromUpdate && GameStateManager.Existing is { } simulation)
        {
            GameState.TrackedTs += frameTime;
            simulation.AddSeconds(frameTime, TimestepReason.Ticks);
        }

        GameState.HighestClientTs = Math.Max(GameState.HighestClientTs, Time);
    }

    private TimeSyncResult ApplyServerTime(ApiResponse response, double creditedUntil)
    {
        var serverTime = response.ResponseServerTime;
        if (!response.Success || serverTime <= MinTimeValue)
            return new TimeSyncResult(Success: false, ApiResponse: response);

        var delta = creditedUntil > MinTimeValue ? serverTime - creditedUntil : 0;
        SetServerTime(serverTime);
        if (Time > MinTimeValue && delta > 0)
            GameStateManager.Existing?.AddSeconds(delta, TimestepReason.Sync);
        if (GameState.InstallTimestamp <= MinTimeValue)
            GameState.InstallTimestamp = (long)serverTime;

        GameStateSaveManager.Instance.Save();
        Synced?.Invoke();
        return new TimeSyncResult(Success: true, delta, response);
    }
}
