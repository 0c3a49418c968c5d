/*
 * Boots one late game and measures its two collection popups in turn. Measure reopens a popup
 * again and again, leaves it open while updates and draws are timed, and then hides it to time the
 * harbour alone. The popup's share of an update is the difference.
 */
namespace Harborline.Playtest.Bench;

/// <summary>Both collections with every card unlocked and every portrait alive.</summary>
public sealed class CollectionBenchmark : IBenchmark
{
    public IEnumerable<Figure> Run(DriverOptions options)
    {
        using var game = GameDriver.Boot(Voyages.StartLate, options);
        return [.. Measure("captains", PopupCollection.Instance), .. Measure("boats", PopupBoatCollection.Instance)];

        Figure[] Measure(string name, IPopup collection)
        {
            using var picture = new Picture();
            var open = Cost.Of(() => Reopen(collection), 30);
            game.Wait(1);
            var update = Cost.Of(GameLoop.Update, 12_000);
            var draw = Cost.Of(picture.Draw, 100);
            collection.Hide();
            // The baseline: a median of 0.20 ms with the popup open and 0.12 ms here would be
            // reported as 0.08 ms.
            var harbour = Cost.Of(GameLoop.Update, 12_000).Milliseconds;
            return
            [
                new($"{name}: opening again", open.Milliseconds, "ms", 8),
                new($"{name}: added to an update", update.Milliseconds - harbour, "ms", 0.15),
                new($"{name}: draw, without OpenGL", draw.Milliseconds, "ms"),
            ];
        }
    }

    private static void Reopen(IPopup popup)
    {
        popup.Hide();
        popup.Show();
    }
}
