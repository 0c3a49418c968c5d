namespace Harborline.Playtest.Driving;

/// <summary>The errors that the game logs, and the assets that it misses, for as long as this exists.</summary>
public sealed class FaultLog : IDisposable
{
    private readonly Lock gate = new();
    private readonly List<string> faults = [];
    private readonly List<string> tolerated = [];

    public FaultLog()
    {
        MissingAssets.Clear();
        Log.Written += OnWritten;
    }

    public bool IsEmpty => faults.Count == 0;

    /// <summary>From now on, a fault that contains this text is expected.</summary>
    public void Tolerate(string text) => tolerated.Add(text);

    public void Add(string fault)
    {
        lock (gate)
        {
            if (!faults.Contains(fault) && !tolerated.Exists(fault.Contains))
                faults.Add(fault);
        }
    }

    /// <summary>The faults so far, which are then forgotten.</summary>
    public string Take()
    {
        lock (gate)
        {
            var report = string.Join('\n', faults);
            faults.Clear();
            return report;
        }
    }

    public void Dispose() => Log.Written -= OnWritten;

    private void OnWritten(LogLevel level, string message)
    {
        if (level == LogLevel.Error || (level == LogLevel.Warning && MissingAssets.All.Any(message.EndsWith)))
            Add(message);
    }
}
