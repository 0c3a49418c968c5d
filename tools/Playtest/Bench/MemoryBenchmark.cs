using Harborline.Playtest.Playing;

namespace Harborline.Playtest.Bench;

/// <summary>Two hours of the bot's play, with its travels and popups, and a picture every so often.</summary>
public sealed class MemoryBenchmark : IBenchmark
{
    private const int SecondsBetweenPictures = 2;

    public bool IsSlow => true;

    public IEnumerable<Figure> Run(DriverOptions options)
    {
        using var game = GameDriver.Boot(options: options);
        using var picture = new Picture();
        var bot = new Bot(game);
        var drawnAt = TimeSpan.Zero;
        List<Figure> figures = [];
        foreach (var minutes in (int[])[40, 80, 120])
        {
            bot.PlayUntil(() =>
            {
                if ((game.TimePlayed - drawnAt).TotalSeconds >= SecondsBetweenPictures)
                {
                    drawnAt = game.TimePlayed;
                    picture.Draw();
                }

                return game.TimePlayed.TotalMinutes >= minutes;
            });
            figures.Add(new($"memory: live objects after {minutes} minutes", GC.GetTotalMemory(forceFullCollection: true) / 1e6, "MB"));
            figures.Add(new($"memory: resident after {minutes} minutes", Environment.WorkingSet / 1e6, "MB", 400));
        }

        return figures;
    }
}
