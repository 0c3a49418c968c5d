/*
 * Holds the settings as plain values and turns the time texts into seconds through TimeManager
 * each time they are read, so a copy made with changed texts stays consistent. Return intervals
 * that don't parse are dropped first, while the session lengths are converted without that check.
 */
namespace Harborline.Game.Core.Developer;

/// <summary>The habits of an automated test player. Lengths of time are texts such as "90s", "5m" or "2h".</summary>
public sealed record BotConfig
{
    public string Version { get; init; } = "";
    public string RecordingId { get; init; } = "";
    /// <summary>
    /// Record equality compares this list by reference, so configs with equal texts in separately
    /// built lists are not equal.
    /// </summary>
    public IReadOnlyList<string> ReturnIntervals { get; init; } = [];
    public float TimeScale { get; init; } = 10;
    public string LimitToCountry { get; init; } = "";
    public string MinSessionLength { get; init; } = "";
    public string MaxSessionLength { get; init; } = "";
    public int StopAfterSessionCount { get; init; }
    public int ExtraSessionTimePerLocation { get; init; } = 120;
    public bool UploadWhenFinished { get; init; } = true;
    public int MaxVideosPerSession { get; init; }
    public float TapRate { get; init; } = 10;
    public float TimePerTapAction { get; init; } = 5;
    public bool UseManagers { get; init; } = true;

    public float MinSessionLengthSeconds => TimeManager.SecondsFromShortTimeString(MinSessionLength);
    public float MaxSessionLengthSeconds => TimeManager.SecondsFromShortTimeString(MaxSessionLength);

    /// <summary>The return intervals that hold a number.</summary>
    public IEnumerable<float> ReturnInternvalSeconds =>
        ReturnIntervals.Where(text => TimeManager.TryParseShortTime(text, out _)).Select(TimeManager.SecondsFromShortTimeString);
}
