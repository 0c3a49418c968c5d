/*
 * Boots a game, lets a bot play it to a chosen season or to the end, and prints how long the
 * seasons took. The bot books its time in its pace log as it plays, and the table is written from
 * that log even when play breaks off with an exception. Only a run that came back without one goes
 * on to the check of the tutorial flags.
 */
using System.CommandLine;
using Harborline.Content.Seasons;

namespace Harborline.Playtest.Playing;

/// <summary>Lets the <see cref="Bot"/> play, and prints how long each season took.</summary>
public sealed class PlayCommand : PlaytestCommand
{
    private const string End = "end";
    private const int FirstSeasonWithoutTutorials = 4;

    private readonly Option<string> until = new("--until")
    {
        Description = $"The season on arriving at which to stop, or \"{End}\".",
        DefaultValueFactory = _ => End,
    };

    private readonly Option<bool> diary = new("--diary") { Description = "Print every goal, hint and visit as it happens." };

    public PlayCommand()
        : base("play", "The bot plays by pointer alone, without paying or watching a video, and prints the pace.")
    {
        Add(until.AcceptOnlyFromAmong([.. SeasonTable.All.Select(season => $"{season.Number}"), End]));
        Add(diary);
    }

    protected override void Run(ParseResult given, DriverOptions options, FaultLog faults)
    {
        // The first error ends the run, while the bot can still say where it was.
        using var game = GameDriver.Boot(options: options with { Faults = null, PlaysStory = true });
        var bot = new Bot(game);
        if (given.GetValue(diary))
            bot.Noted += note => Console.WriteLine($"{bot.Pace.Stamp}  {note}");

        try
        {
            // "end" is no number, so it fails to parse and takes the other branch; "3" stops on
            // arrival in season 3.
            if (int.TryParse(given.GetValue(until), out var season))
                bot.PlayToSeason(season);
            else
                bot.PlayToTheEnd();
        }
        finally
        {
            Console.Write(PaceTable.Write(bot.Pace.Seasons));
        }

        // A run that stops in season 3 is not asked about its tutorials; from season 4 on, one
        // fault names all the flags still unset.
        if (game.State.SeasonNumber >= FirstSeasonWithoutTutorials && TutorialFlags.Unset(game.State) is [_, ..] unset)
            faults.Add($"These tutorials never came, or never ended: {string.Join(", ", unset)}");
    }
}
