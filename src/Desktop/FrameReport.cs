using System.Diagnostics;
using System.Runtime;
using Harborline.Game.UI.Popups;

namespace Harborline.Desktop;

/// <summary>
/// For the benchmarks: prints a line at the first picture of the harbour and then one each second, with the pictures a second, the
/// longest wait for one in milliseconds, what is on top, the megabytes that the caches of drawn pictures hold, and the milliseconds
/// that the runtime spent compiling in that second.
/// </summary>
public sealed class FrameReport
{
    private readonly Stopwatch second = new();
    private TimeSpan lastPicture;
    private TimeSpan compiled;
    private double longestWait;
    private int pictures;

    public void Drawn()
    {
        if (PopupController.Existing is not { } popups)
            return;

        var now = second.Elapsed;
        (longestWait, lastPicture) = (Math.Max(longestWait, (now - lastPicture).TotalMilliseconds), now);
        pictures++;
        if (second.IsRunning && now.TotalSeconds < 1)
            return;

        var rate = second.IsRunning ? pictures / now.TotalSeconds : 0;
        var top = popups.TopMostPopup?.GetType().Name ?? "harbour";
        var compiling = JitInfo.GetCompilationTime() - compiled;
        compiled += compiling;
        Console.WriteLine($"{rate:0.0} {longestWait:0} {top} {DrawingCaches.Bytes / 1e6:0.0} {compiling.TotalMilliseconds:0}");
        (pictures, longestWait, lastPicture) = (0, 0, TimeSpan.Zero);
        second.Restart();
    }
}
