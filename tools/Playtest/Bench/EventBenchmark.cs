namespace Harborline.Playtest.Bench;

/// <summary>An event's harbour in full swing, where most look-ups go through the calendar and the HUD shows its meter and offers.</summary>
public sealed class EventBenchmark : IBenchmark
{
    public IEnumerable<Figure> Run(DriverOptions options)
    {
        using var game = GameDriver.Boot(state => LiveEvents.StartInEvent(state, lines: 5), options);
        game.Wait(30);
        PopupController.Instance.HideAll();
        var update = Cost.Of(GameLoop.Update, 12_000);
        return [new("event: update", update.Milliseconds, "ms", 0.25), new("event: allocated by an update", update.Bytes, "bytes", 1024)];
    }
}
