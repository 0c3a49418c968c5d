using System.Diagnostics;

namespace Harborline.Playtest.Bench;

/// <summary>One second in the window, as the game reports it.</summary>
/// <param name="Top">The class of the topmost popup, or "harbour".</param>
/// <param name="CachedMegabytes">What the caches of drawn pictures hold.</param>
/// <param name="CompilingMilliseconds">How long the runtime compiled code in that second.</param>
public readonly record struct WindowSecond(
    double Pictures, double LongestWaitMilliseconds, string Top, double CachedMegabytes, double CompilingMilliseconds);

/// <summary>The real executable on a virtual screen, reporting its frames; or the bare program that it is measured against.</summary>
public sealed class WindowedGame : IDisposable
{
    private readonly Process process;

    /// <summary>Returns at the first picture of the harbour.</summary>
    /// <param name="insistsOnOpenGl">A virtual screen has only software OpenGL, which the game passes over unless it is asked for.</param>
    public WindowedGame(VirtualScreen screen, string dataFolder, bool insistsOnOpenGl)
        : this(screen, [AppContext.BaseDirectory.Replace("/Playtest/", "/Desktop/") + "Harborline.Desktop.dll", "--data-dir", dataFolder,
            "--report-frames"], insistsOnOpenGl)
    {
    }

    private WindowedGame(VirtualScreen screen, string[] arguments, bool insistsOnOpenGl)
    {
        var launch = new ProcessStartInfo("dotnet", arguments)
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

    /// <summary>The <see cref="BareWindow"/>, at its first picture.</summary>
    public static WindowedGame Bare(VirtualScreen screen, bool onOpenGl) =>
        new(screen, [AppContext.BaseDirectory + "Harborline.Playtest.dll", BareWindow.CommandName, .. onOpenGl ? [BareWindow.OpenGlOption] : Array.Empty<string>()],
            onOpenGl);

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

    public WindowSecond NextSecond() => process.StandardOutput.ReadLine()?.Split(' ') is [var pictures, var wait, var top, .. var more]
        ? new WindowSecond(double.Parse(pictures), double.Parse(wait), top, more is [var cached, ..] ? double.Parse(cached) : 0,
            more is [_, var compiling] ? double.Parse(compiling) : 0)
        : throw new PlaytestException("The game ended by itself.");

    public void Dispose()
    {
        process.Terminate();
        process.WaitForExit();
        process.Dispose();
    }
}
