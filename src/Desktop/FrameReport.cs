using System.Diagnostics;
using Harborline.Game.Core.Boot;

namespace Harborline.Desktop;

/// <summary>For the benchmarks: prints a line at the first picture of the harbour, and then each second's pictures.</summary>
public sealed class FrameReport
{
    private readonly Stopwatch second = new();
    private int pictures;

    public void Drawn()
    {
        if (Scenes.CurrentIndex != GameScenes.GameIndex)
            return;
        pictures++;
        if (second.IsRunning && second.Elapsed.TotalSeconds < 1)
            return;

        Console.WriteLine(second.IsRunning ? $"{pictures / second.Elapsed.TotalSeconds:0.0}" : "harbour");
        pictures = 0;
        second.Restart();
    }
}
