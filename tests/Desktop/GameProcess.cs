/*
 * Runs the game's assembly under dotnet as a child process, so that a test can wait for it, ask it
 * to end and read its standard error. WaitUntil and WaitForExit share one time limit and fail the
 * test when it passes. Dispose kills a game that still runs, so a failed test leaves none behind.
 */
using System.Diagnostics;

namespace Harborline.Desktop.Tests;

/// <summary>The real executable, running.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process process;
    private readonly Task<string> errors;

    public GameProcess(string display, string[] arguments, params (string Name, string Value)[] variables)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(DesktopGame).Assembly.Location, .. arguments]) { RedirectStandardError = true };
        // These two come last and so win over a caller's variable of the same name.
        foreach (var (name, value) in variables.Append(("DISPLAY", display)).Append(("SDL_VIDEO_DRIVER", "x11")))
            start.Environment[name] = value;

        process = Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");
        // Reading starts at once, because a full pipe would block the game while the test waits
        // for its exit.
        errors = process.StandardError.ReadToEndAsync();
    }

    /// <summary>What it wrote to standard error. Blocks until it has exited.</summary>
    public string Errors => errors.Result;

    public void WaitUntil(Func<bool> condition, string what)
    {
        // The condition is tried before the exit check, so a game that met it and then ended still
        // passes.
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
        {
            if (process.HasExited)
                Assert.Fail($"The game ended before {what}: {Errors}");
            Assert.True(waited.Elapsed < Patience, $"Waited in vain for {what}.");
        }
    }

    /// <summary>Whether it ends within that time.</summary>
    public bool EndsWithin(TimeSpan time) => process.WaitForExit(time);

    public int WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), "The game did not end.");
        return process.ExitCode;
    }

    public void Terminate() => process.Terminate();

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
