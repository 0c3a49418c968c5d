namespace Harborline.Playtest.Bench;

/// <summary>The captains' collection with every card unlocked and every portrait alive.</summary>
public sealed class CollectionBenchmark : IBenchmark
{
    public IEnumerable<Figure> Run(DriverOptions options)
    {
        using var game = GameDriver.Boot(
            state =>
            {
                Voyages.StartInSeason(state, 8);
                foreach (var captain in CaptainStateQuery.AllCaptainSettings)
                    state.Deal(captain.Key, level: 1, cards: 20);
            },
            options);
        using var picture = new Picture();
        var harbour = Cost.Of(GameLoop.Update, 2000);
        var open = Cost.Of(() => Reopen(PopupCollection.Instance), 30);
        game.Wait(1);
        var update = Cost.Of(GameLoop.Update, 2000);
        var draw = Cost.Of(picture.Draw, 100);
        return
        [
            new("collection: opening again", open.Milliseconds, "ms", 8),
            new("collection: added to an update", update.Milliseconds - harbour.Milliseconds, "ms", 0.15),
            new("collection: draw, without OpenGL", draw.Milliseconds, "ms"),
        ];
    }

    private static void Reopen(PopupCollection popup)
    {
        popup.Hide();
        popup.Show();
    }
}
