/*
 * Gives the commands derived from it their common options and one way to run and to fail. Invoking
 * a command leads to Execute, which turns the options into DriverOptions, passes them to the
 * command's own Run and then looks into the fault log. Faults from Run and caught exceptions meet
 * in that log, so they end alike: exit code 1 and the faults on the error stream, against 0 for an
 * empty log.
 */
using System.CommandLine;
using Harborline.Services;

namespace Harborline.Playtest;

/// <summary>What all commands share: the common options, and failing at the end if the game logged an error or missed an asset.</summary>
public abstract class PlaytestCommand : Command
{
    /// <summary>
    /// The keys are the only values that --language accepts, so the lookup in Execute finds an
    /// entry. The option's default has to be one of them as well.
    /// </summary>
    private static readonly Dictionary<string, string> Locales = new()
    {
        ["English"] = "en_US",
        ["French"] = "fr_FR",
        ["Italian"] = "it_IT",
        ["German"] = "de_DE",
        ["Spanish"] = "es_ES",
    };

    private readonly Option<string?> dataDirectory = new("--data-dir") { Description = "Play in this folder and keep it." };
    private readonly Option<int> seed = new("--seed") { Description = "One seed always gives one game.", DefaultValueFactory = _ => 1 };
    private readonly Option<string> language = new("--language") { DefaultValueFactory = _ => "English" };

    protected PlaytestCommand(string name, string description)
        : base(name, description)
    {
        Add(dataDirectory);
        Add(seed);
        Add(language.AcceptOnlyFromAmong([.. Locales.Keys]));
        SetAction(Execute);
    }

    /// <summary>One of every class that implements <typeparamref name="T"/> and whose name contains the filter, in order of name.</summary>
    protected static List<T> Discover<T>(string? filter)
    {
        // Interfaces count as abstract, so T itself drops out. A null filter lets all names
        // through.
        var types = typeof(PlaytestCommand).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
            .Where(type => type.Name.Contains(filter ?? "", StringComparison.OrdinalIgnoreCase));
        // Each class needs a public constructor without parameters, or creating it throws.
        List<T> found = [.. types.OrderBy(type => type.Name).Select(Activator.CreateInstance).Cast<T>()];
        return found.Count > 0 ? found : throw new PlaytestException($"Nothing has \"{filter}\" in its name.");
    }

    protected abstract void Run(ParseResult given, DriverOptions options, FaultLog faults);

    private int Execute(ParseResult given)
    {
        using var faults = new FaultLog();
        var options = new DriverOptions
        {
            DataDirectory = given.GetValue(dataDirectory),
            Seed = given.GetValue(seed),
            Locale = Locales[given.GetRequiredValue(language)],
            Faults = faults,
        };

        // The three kinds of exception named below become a fault with their message; others leave
        // this method uncaught.
        try
        {
            Run(given, options, faults);
        }
        catch (Exception error) when (error is PlaytestException or SessionException or IOException)
        {
            faults.Add(error.Message);
        }

        if (faults.IsEmpty)
            return 0;

        Console.Error.WriteLine(faults.Take());
        return 1;
    }
}
