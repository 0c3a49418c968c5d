using System.Diagnostics;

namespace Harborline.Playtest.Bench;

/// <summary>One second in the window, as the game reports it.</summary>
/// <param name="Top">The class of the topmost popup, or "harbour".</param>
public readonly record struct WindowSecond(double Pictures, double LongestWaitMilliseconds, string Top);

/// <summary>The real executable on a virtual screen, reporting its frames.</summary>
public sealed class WindowedGame : IDisposable
{
    private readonly Process process;

    /// <summary>Returns at the first picture of the harbour.</summary>
    /// <param name="insistsOnOpenGl">A virtual screen has only software OpenGL, which the game passes over unless it is asked for.</param>
    public WindowedGame(VirtualScreen screen, string dataFolder, bool insistsOnOpenGl)
    {
        var executable = AppContext.BaseDirectory.Replace("/Playtest/", "/Desktop/") + "Harborline.Desktop.dll";
        var launch = new ProcessStartInfo("dotnet", [executable, "--data-dir", dataFolder, "--report-frames"])
        {
            RedirectStandardOutput = true,
            Environment =
            {
                ["DISPLAY"] = screen.Display,
                ["SDL_VIDEO_DRIVER"] = "x11",
                ["SDL_AUDIO_DRIVER"] = "dummy",
                ["LIBGL_ALWAYS_SOFTWARE"] = insistsOnOpenGl ? "1" : null,
            },
        };
        var started = Stopwatch.StartNew();
        process = Process.Start(launch) ?? throw new PlaytestException("The game did not start.");
        NextSecond();
        StartTime = started.Elapsed;
    }

    public TimeSpan StartTime { get; }

    /// <summary>Of all its threads.</summary>
    public TimeSpan ProcessorTime => Refreshed.TotalProcessorTime;

    public double PeakMegabytes => Refreshed.PeakWorkingSet64 / 1e6;

    public double ResidentMegabytes => Refreshed.WorkingSet64 / 1e6;

    private Process Refreshed
    {
        get
        {
            process.Refresh();
            return process;
        }
    }

    /// <summary>Leaves a game in the last season in the folder, with every line automated and every card dealt.</summary>
    public static void SaveLateGame(string folder, DriverOptions options)
    {
        using var game = GameDriver.Boot(Voyages.StartLate, options with { DataDirectory = folder, StartTime = DateTimeOffset.UtcNow });
        game.Wait(1);
    }

    public WindowSecond NextSecond() => process.StandardOutput.ReadLine()?.Split(' ') is [var pictures, var wait, var top]
        ? new WindowSecond(double.Parse(pictures), double.Parse(wait), top)
        : throw new PlaytestException("The game ended by itself.");

    public void Dispose()
    {
        process.Terminate();
        process.WaitForExit();
        process.Dispose();
    }
}
