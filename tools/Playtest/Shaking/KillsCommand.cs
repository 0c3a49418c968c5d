/*
 * Checks that purchases and saves survive the sudden death of the process. Kill works in a
 * temporary data folder, where RunAndKill starts a victim as a separate process, follows its
 * reports on standard output and kills it after a random delay. Count then boots the game on the
 * same folder within this process and reads the balances, and Fault holds them against the earlier
 * balances and the reports. What is found after one kill is the baseline for the next, so victim
 * and count must take turns on the folder.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Harborline.Playtest.Shaking;

/// <summary>Kills a real process that does nothing but buy and save, again and again, and counts what the next start finds.</summary>
public sealed class KillsCommand : PlaytestCommand
{
    private const int OneInSoManyWhileStarting = 4;

    private static readonly TimeSpan LongestShopping = TimeSpan.FromMilliseconds(400);

    private readonly Option<int> times = new("--times") { DefaultValueFactory = _ => 100 };

    public KillsCommand()
        : base("kills", "Kills the game at random moments of starting, saving and buying; nothing may be lost or paid twice.") =>
        Add(times);

    /// <summary>Returns how many of the kills followed each of the victim's reports.</summary>
    public static Dictionary<string, int> Kill(int times, DriverOptions options)
    {
        var folder = Directory.CreateTempSubdirectory("harborline-kills-");
        try
        {
            options = options with { DataDirectory = folder.FullName, Faults = null };
            var random = new Random(options.Seed);
            var held = Count(options, state => Voyages.StartInSeason(state, 2));
            Dictionary<string, int> moments = [];
            var startTakes = TimeSpan.Zero;
            for (var kill = 1; kill <= times; kill++)
            {
                // Every fourth kill falls into starting, the others into shopping. Kills 1 to 3
                // wait for the paying report and so measure startTakes before kill 4 first needs
                // it: with 8 seconds measured and a draw of 0.25, kill 4 comes 2 seconds after the
                // starting report.
                var reports = kill % OneInSoManyWhileStarting == 0
                    ? RunAndKill(folder.FullName, VictimCommand.Starting, startTakes * random.NextDouble(), out _)
                    : RunAndKill(folder.FullName, VictimCommand.Paying, LongestShopping * random.NextDouble(), out startTakes);
                var found = Count(options);
                if (Fault(held, found, reports) is { } fault)
                    throw new PlaytestException($"Kill {kill}, after \"{reports[^1]}\": {fault}; {held} became {found}.");
                moments[reports[^1]] = moments.GetValueOrDefault(reports[^1]) + 1;
                held = found;
            }

            return moments;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    protected override void Run(ParseResult given, DriverOptions options, FaultLog faults)
    {
        var moments = Kill(given.GetValue(times), options).Select(moment => $"{moment.Value} after \"{moment.Key}\"");
        Console.WriteLine($"Nothing lost and nothing paid twice in {given.GetValue(times)} kills: {string.Join(", ", moments)}.");
    }

    private static string? Fault(Holdings before, Holdings after, List<string> reports)
    {
        int Reported(string report) => reports.Count(line => line == report);

        var bought = after.Purchases - before.Purchases;
        // The bounds differ when the kill falls between the two reports: two of paying and one of
        // paid allow one or two purchases, but neither none nor three.
        if (bought < Reported(VictimCommand.Paid) || bought > Reported(VictimCommand.Paying))
            return $"{Reported(VictimCommand.Paid)} purchases were paid for and {bought} arrived";
        if (after.Gems - before.Gems != bought * VictimCommand.GemsInPack)
            return "the gems are not those of the purchases";
        // More bait than reported is no fault, as the kill may come after a save has finished but
        // before its report.
        return after.Bait - before.Bait < Reported(VictimCommand.Saved) ? "a finished save is lost" : null;
    }

    /// <summary>Starts the game, lets it settle any open purchase, and quits.</summary>
    private static Holdings Count(DriverOptions options, Action<GameState>? prepare = null)
    {
        using var game = GameDriver.Boot(prepare, options);
        game.Wait(2);
        return new Holdings(game.State.Gems, game.State.TotalPurchaseCount, game.State.Bait);
    }

    /// <summary>Kills a victim some time after it first reports the cue, and returns all its reports.</summary>
    private static List<string> RunAndKill(string folder, string cue, TimeSpan delay, out TimeSpan untilCue)
    {
        string[] arguments = [typeof(KillsCommand).Assembly.Location, VictimCommand.CommandName, "--data-dir", folder];
        using var victim = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })
            ?? throw new PlaytestException("The game did not start.");
        var watch = Stopwatch.StartNew();
        List<string> reports = [];
        while (!reports.Contains(cue))
            reports.Add(victim.StandardOutput.ReadLine() ?? throw new PlaytestException("The game ended by itself."));
        untilCue = watch.Elapsed;
        Thread.Sleep(delay);
        // A victim that has already ended would not have been killed, and the round would prove
        // nothing.
        if (victim.HasExited)
            throw new PlaytestException("The game ended by itself.");
        victim.Kill();
        victim.WaitForExit();
        // What the victim wrote between the cue and its death still waits in the pipe, and Fault
        // needs those reports for its bounds.
        return [.. reports, .. victim.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)];
    }

    private sealed record Holdings(int Gems, int Purchases, int Bait);
}
