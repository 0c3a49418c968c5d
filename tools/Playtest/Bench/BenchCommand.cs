/*
 * Finds the benchmarks that the filter lets through, runs them one after another and gathers their
 * figures into one list. The whole list is printed first, as aligned rows or as one JSON array,
 * and only then are the figures over budget added to the fault log. A failed budget therefore
 * still leaves a full report. An exception from one benchmark ends the command before anything is
 * printed.
 */
using System.CommandLine;
using System.Text.Json;

namespace Harborline.Playtest.Bench;

/// <summary>Runs every <see cref="IBenchmark"/>, and fails if a figure is over its budget.</summary>
public sealed class BenchCommand : PlaytestCommand
{
    private readonly Option<bool> json = new("--json") { Description = "Print the figures as JSON." };
    private readonly Option<string?> only = new("--only") { Description = "Only the benchmarks whose class name contains this." };

    private readonly Option<int> minutes = new("--minutes")
    {
        Description = "How long --only resident watches the window.",
        DefaultValueFactory = _ => ResidentBenchmark.SettledMinutes,
    };

    public BenchCommand()
        : base("bench", "Measures updates, saves, memory, starts and the real window; --only server loads the server.")
    {
        Add(json);
        Add(only);
        Add(minutes);
    }

    protected override void Run(ParseResult given, DriverOptions options, FaultLog faults)
    {
        var filter = given.GetValue(only);
        // Without a filter the slow benchmarks are dropped; with one, a match runs even if it is
        // slow. ToList fixes the instances, so that the minutes set below reach the same objects
        // that run afterwards.
        var benchmarks = Discover<IBenchmark>(filter).Where(benchmark => filter is not null || !benchmark.IsSlow).ToList();
        benchmarks.OfType<ResidentBenchmark>().ToList().ForEach(resident => resident.Minutes = given.GetValue(minutes));
        var figures = benchmarks.SelectMany(benchmark => benchmark.Run(InFolderOf(benchmark, options))).ToList();
        if (given.GetValue(json))
            Console.WriteLine(JsonSerializer.Serialize(figures, JsonSerializerOptions.Web));
        else
            figures.ForEach(figure => Console.WriteLine(Row(figure)));

        foreach (var figure in figures.Where(figure => figure.IsOverBudget))
            faults.Add($"Over budget: {figure.Name}");
    }

    /// <summary>Each benchmark plays a game of its own, which would not start where another left off.</summary>
    private static DriverOptions InFolderOf(IBenchmark benchmark, DriverOptions options) => options.DataDirectory is { } folder
        ? options with { DataDirectory = Path.Combine(folder, benchmark.GetType().Name.Replace("Benchmark", "").ToLowerInvariant()) }
        : options;

    private static string Row(Figure figure)
    {
        // AtMost wins if a figure has both limits. With neither, the text is empty and TrimEnd
        // takes off the padding after the unit.
        var budget = figure.AtMost is { } most ? $"at most {most}" : figure.AtLeast is { } least ? $"at least {least}" : "";
        return $"{figure.Name,-56}{figure.Value,12:0.###} {figure.Unit,-12}{budget}".TrimEnd();
    }
}
