using System.Diagnostics;
using Harborline.Game.UI.Popups;

namespace Harborline.Desktop;

/// <summary>
/// For the benchmarks: prints a line at the first picture of the harbour and then one each second, with the pictures a second, the
/// longest wait for one in milliseconds, what is on top, and the megabytes that the caches of drawn pictures hold.
/// </summary>
public sealed class FrameReport
{
    private readonly Stopwatch second = new();
    private TimeSpan lastPicture;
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
        Console.WriteLine($"{rate:0.0} {longestWait:0} {top} {DrawingCaches.Bytes / 1e6:0.0}");
        (pictures, longestWait, lastPicture) = (0, 0, TimeSpan.Zero);
        second.Restart();
    }
}
