using System.CommandLine;
using Harborline.Playtest.Playing;

namespace Harborline.Playtest.Shaking;

/// <summary>How far a game has come when the monkey gets it.</summary>
public enum MonkeyStart
{
    New,
    Middle,
    Late,
    Event,

    /// <summary>Whatever the data folder holds, such as a game that the bot has played.</summary>
    Saved,
}

/// <summary>Sets the <see cref="Monkey"/> on a game, and has the bot see whether it can still be played.</summary>
public sealed class MonkeyCommand : PlaytestCommand
{
    private const int MiddleSeason = 3;
    private const int LateSeason = 7;

    private readonly Option<double> minutes = new("--minutes") { Description = "Of game time.", DefaultValueFactory = _ => 30 };
    private readonly Option<MonkeyStart?> from = new("--from") { Description = "By default the seed chooses, or the data folder." };

    public MonkeyCommand()
        : base("monkey", "Random taps, drags, keys, absences, restarts and outages.")
    {
        Add(minutes);
        Add(from);
    }

    /// <summary>Returns how many different things the monkey tapped.</summary>
    public static int Shake(MonkeyStart start, TimeSpan time, DriverOptions options)
    {
        using var game = GameDriver.Boot(state => Prepare(state, start), options with { Faults = null, PlaysStory = true });
        if (start == MonkeyStart.Middle)
            new Bot(game).PlayToSeason(MiddleSeason);

        var monkey = new Monkey(game, options.Seed);
        monkey.Play(time);
        Sanity.CheckPlayable(game);
        return monkey.ThingsTapped;
    }

    protected override void Run(ParseResult given, DriverOptions options, FaultLog faults)
    {
        MonkeyStart[] starts = options.DataDirectory is null
            ? [MonkeyStart.New, MonkeyStart.Middle, MonkeyStart.Late, MonkeyStart.Event]
            : [MonkeyStart.Saved];
        var start = given.GetValue(from) ?? starts[Math.Abs(options.Seed % starts.Length)];
        Console.WriteLine($"Seed {options.Seed}, from {start}.");
        var tapped = Shake(start, TimeSpan.FromMinutes(given.GetValue(minutes)), options);
        Console.WriteLine($"No error in tapping {tapped} different things; the save loads and the bot can go on.");
    }

    private static void Prepare(GameState state, MonkeyStart start)
    {
        if (start == MonkeyStart.Late)
            Voyages.StartInSeason(state, LateSeason, lines: 6);
        else if (start == MonkeyStart.Event)
            LiveEvents.StartInEvent(state, lines: 3);
        else
            return;

        // With something to spend, more of its taps lead somewhere.
        state.AddGems(5000, arePaid: false, "Playtest");
        (state.Pearls, state.Bait, state.MarketCash, state.LastDailyRewardCollectTime) = (5000, 60, 2000, 0);
    }
}
