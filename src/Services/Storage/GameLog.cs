/*
 * Subscribes to the engine's log on construction and turns each message into a UTC-stamped entry,
 * cut at 8000 characters, for a RollingFile.
 */
using System.Globalization;

namespace Harborline.Services.Storage;

/// <summary>Writes the engine's log to "game.log" for as long as it lives.</summary>
public sealed class GameLog : IDisposable
{
    private const int MaxMessageLength = 8000;

    private readonly RollingFile file;
    private readonly TimeProvider time;

    public GameLog(DataFolder folder, TimeProvider time)
    {
        this.time = time;
        file = new RollingFile(Path.Combine(folder.Logs, "game.log"));
        Log.Written += Write;
    }

    public void Dispose()
    {
        // Unsubscribed first, because a RollingFile opens its file again when a line is written
        // after disposal.
        Log.Written -= Write;
        file.Dispose();
    }

    private void Write(LogLevel level, string message)
    {
        var line = string.Create(CultureInfo.InvariantCulture,
            $"{time.GetUtcNow():yyyy-MM-dd HH:mm:ss.fff} {level,-7} {message.AsSpan(0, Math.Min(message.Length, MaxMessageLength))}");
        file.WriteLine(line);
    }
}
