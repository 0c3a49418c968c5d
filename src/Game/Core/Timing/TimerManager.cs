using System.Runtime.InteropServices;

namespace Harborline.Game.Core.Timing;

/// <summary>
/// Named countdowns in the saved state. They run down with game time and on below zero, until their owners reset or remove them.
/// Without a state, reads give their defaults and writes are lost.
/// </summary>
public sealed class TimerManager : BaseGameManager<TimerManager>
{
    private const double OneGemSeconds = 60;

    public Dictionary<string, double> CountdownTimers
    {
        get => GameStateManager.HasState ? GameState.CountdownTimers : [];
        set
        {
            if (GameStateManager.HasState)
                GameState.CountdownTimers = value;
        }
    }

    /// <summary>Seconds until the next timer reaches zero, or -1 when none is running.</summary>
    public double TimeUntilNextTimerFinishes
    {
        get
        {
            var soonest = -1.0;
            foreach (var (_, left) in CountdownTimers)
            {
                if (left > 0 && (soonest < 0 || left < soonest))
                    soonest = left;
            }

            return soonest;
        }
    }

    public bool HasTimer(string key) => CountdownTimers.ContainsKey(key);

    public bool HasFinished(string key, bool defaultValue = true) =>
        CountdownTimers.TryGetValue(key, out var left) ? left <= 0 : defaultValue;

    public double GetTimeLeft(string key, double defaultValue = 0) => CountdownTimers.GetValueOrDefault(key, defaultValue);

    public string GetTimeLeftFormatted(string key, int maxParts = 2) => TimeSpan.FromSeconds(GetTimeLeft(key)).ToReadableString(maxParts);

    public void SetTimeLeft(string key, double val) => CountdownTimers[key] = val;

    public void RemoveTimer(string key) => CountdownTimers.Remove(key);

    public void AdvanceTimers(double seconds)
    {
        var timers = CountdownTimers;
        foreach (var (key, _) in timers)
            CollectionsMarshal.GetValueRefOrNullRef(timers, key) -= seconds;
    }

    /// <exception cref="InvalidOperationException">The configuration prices no wait of this length.</exception>
    public int GemCostToSkip(double seconds)
    {
        if (seconds <= OneGemSeconds)
            return 1;

        var row = GameSettingsManager.FindTimeSkipCostBySeconds(seconds)
            ?? throw new InvalidOperationException($"No time-skip cost covers {seconds} seconds.");
        var gemRange = row.MaxGemTarget - row.MinGemTarget;
        var gems = row.MinGemTarget + (seconds - row.MinSeconds) * gemRange / (row.MaxSeconds - row.MinSeconds);
        return (int)MathF.Ceiling(MathF.Max((float)gems, 1));
    }
}
