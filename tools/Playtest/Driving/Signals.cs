using System.Diagnostics;

namespace Harborline.Playtest.Driving;

public static class Signals
{
    /// <summary>Asks a process to end, as a shutdown does.</summary>
    public static void Terminate(this Process process)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -TERM {process.Id}"]);
        kill.WaitForExit();
    }
}
