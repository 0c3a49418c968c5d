/*
 * Keeps one playtest recording in the preferences: the event's id, a recording id, a row counter
 * and the rows as text. StartRecording resets all four and makes sure the component exists;
 * Snapshot numbers and fills a row, and RecordSnapshot appends it. StopRecording clears the
 * recording id and the rows and destroys the component. The stored data outlives the component, so
 * IsRecording speaks only of the component in this run.
 */
using System.Globalization;

namespace Harborline.Game.Events.Recording;

/// <summary>A tool for balancing: collects a table of an event's economy in the preferences, where it outlives restarts.</summary>
public sealed class EventPlaytestStatsRecorder : BaseComponent
{
    private const string EventIdKey = "epsr_ev_id";
    private const string RecordingIdKey = "epsr_recording_id";
    private const string RowKey = "epsr_row";
    private const string DataKey = "epsr_snapshotData";

    /// <summary>
    /// Destroying the node does not clear this field, so its users check IsAlive, which must also
    /// accept null.
    /// </summary>
    private static EventPlaytestStatsRecorder? recorder;

    public static EventPlaytestStatsRecorder Instance => CreateIfNotRunning();

    public static bool IsRecording => recorder.IsAlive;

    public static string RecordingEventId
    {
        get => Host.Preferences.GetString(EventIdKey);
        private set => Host.Preferences.SetString(EventIdKey, value);
    }

    /// <summary>Empty for none.</summary>
    public static string CurrentRecordingId
    {
        get => Host.Preferences.GetString(RecordingIdKey);
        private set => Host.Preferences.SetString(RecordingIdKey, value);
    }

    /// <summary>The number of snapshots taken.</summary>
    public static int RecordingNextRowId
    {
        get => Host.Preferences.GetInt(RowKey);
        private set => Host.Preferences.SetInt(RowKey, value);
    }

    /// <summary>The rows so far, each ending with a line break.</summary>
    public static string CurrentSnapshotData
    {
        get => Host.Preferences.GetString(DataKey);
        private set
        {
            Host.Preferences.SetString(DataKey, value);
            Host.Preferences.Flush();
        }
    }

    public static EventPlaytestStatsRecorder CreateIfNotRunning()
    {
        if (recorder.IsAlive)
            return recorder;
        if (Scenes.Find<EventPlaytestStatsRecorder>() is { } placed)
            return recorder = placed;

        recorder = new EventPlaytestStatsRecorder().Named("GameplayStatsRecorder");
        Scenes.Add(recorder.Node);
        Scenes.Keep(recorder.Node);
        return recorder;
    }

    /// <returns>The new recording's id.</returns>
    public static string StartRecording(string eventId)
    {
        // Stretches the draw to both signs: 0.75 becomes 0.5, then half of float.MaxValue. The
        // hash of that number's text is the recording id.
        var draw = (Rng.Value * 2 - 1) * float.MaxValue;
        (RecordingEventId, RecordingNextRowId) = (eventId, 0);
        (CurrentRecordingId, CurrentSnapshotData) = (CryptoHelper.Sha1(draw.ToString(CultureInfo.InvariantCulture)), "");
        CreateIfNotRunning();
        return CurrentRecordingId;
    }

    public static void StopRecording()
    {
        (CurrentRecordingId, CurrentSnapshotData) = ("", "");
        if (recorder.IsAlive)
            recorder.Node.DestroyNow();
    }

    /// <summary>
    /// The counter rises before it is used, so the first snapshot after a start is number 1. The
    /// number is spent even if the row is never passed to RecordSnapshot.
    /// </summary>
    public static EventStatsSnapshot Snapshot(EventState evState) => EventStatsSnapshot.FromEventState(evState, ++RecordingNextRowId);

    /// <summary>
    /// Reads the whole text, adds one row, then writes and flushes it all, so each row costs more
    /// as the recording grows.
    /// </summary>
    public static void RecordSnapshot(EventStatsSnapshot snapshot) => CurrentSnapshotData += snapshot.ToTabSeparated() + "\n";
}
