using System.Diagnostics;

namespace Harborline.Playtest.Bench;

/// <summary>What one call of something costs.</summary>
/// <param name="Milliseconds">The median, which other work on the machine disturbs least.</param>
/// <param name="MeanMilliseconds">The mean, which also counts the rare heavy call.</param>
/// <param name="SlowMilliseconds">What 99 calls in 100 stay under.</param>
/// <param name="Bytes">The mean allocation on the calling thread.</param>
public readonly record struct Cost(double Milliseconds, double MeanMilliseconds, double SlowMilliseconds, double Bytes)
{
    /// <summary>Calls it as often again beforehand, to fill caches and let the runtime optimise it.</summary>
    public static Cost Of(Action action, int times)
    {
        var samples = new double[times];
        for (var i = 0; i < times; i++)
            action();

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < times; i++)
        {
            var start = Stopwatch.GetTimestamp();
            action();
            samples[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Array.Sort(samples);
        return new Cost(samples[times / 2], samples.Average(), samples[times * 99 / 100], (double)allocated / times);
    }
}
