/*
 * Plays a script of steps, read from a file or from standard input, against a freshly booted game,
 * with the results going to the console.
 */
using System.CommandLine;

namespace Harborline.Playtest.Scripts;

/// <summary>Boots the game and plays a <see cref="Script"/>.</summary>
public sealed class ScriptCommand : PlaytestCommand
{
    private readonly Argument<string> file = new("file") { Description = "The script, or - to read it from standard input." };

    public ScriptCommand()
        : base("script", $"Plays one step a line:\n{Script.Help}") => Add(file);

    protected override void Run(ParseResult given, DriverOptions options, FaultLog faults)
    {
        var path = given.GetRequiredValue(file);
        // The text is read in full before the boot, so a missing file fails before any game
        // starts.
        var text = path == "-" ? Console.In.ReadToEnd() : File.ReadAllText(path);
        using var game = GameDriver.Boot(options: options);
        new Script(game, Console.Out).Play(text);
    }
}
