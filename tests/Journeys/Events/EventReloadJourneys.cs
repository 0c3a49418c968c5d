/*
 * Checks that an event already joined follows a new configuration that ends it earlier. Publish
 * edits the current configuration and serves it from the fake network, a short absence makes the
 * game fetch it, and the test then compares the event, its timer and its actual end with the new
 * date.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Harborline.Journeys.Tests.Events;

public sealed class EventReloadJourneys : IDisposable
{
    private const long Day = 86400;

    private readonly GameDriver game = GameDriver.Boot(state =>
    {
        LiveEvents.StartInEvent(state);
        LiveEvents.PutOffOfferPrompt(state);
    });

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_joined_event_that_a_new_configuration_ends_sooner_ends_then_and_its_button_counts_down_to_then()
    {
        var played = game.Event;
        var before = played.EventSetting ?? throw new InvalidOperationException("The event is not configured.");
        // Takes at most a day and never more than half the time left, so the new end is still
        // ahead: with one hour left, it moves by 30 minutes.
        long sooner = Math.Min(Day, played.TimeRemaining / 2);
        long newEnd = before.EndTimestamp - sooner;

        // Only the start is published; the end follows from it, so both move by the same amount.
        Publish(played.Key, before.StartTimestamp - sooner);
        game.Away(TimeSpan.FromSeconds(1));
        game.Wait(0.5);

        Assert.NotSame(before, played.EventSetting);
        Assert.Equal(newEnd, played.EndTimestamp);
        Assert.Equal(newEnd - TimeManager.Time, played.TimeRemaining);
        Assert.Same(played.EventSetting, EventManager.Instance.LiveOrActiveEventSetting);
        var timer = game.Find("EventActiveHUD").Require<EventActiveHUD>().TimerLabel.Text;
        // The label may have been drawn up to a second before the time is read, so one second more
        // is accepted too.
        Assert.Contains(timer, new[] { 0, 1 }.Select(late => TimeSpan.FromSeconds(played.TimeRemaining + late).ToDigitalString()));

        game.SkipToEventEnd();
        Assert.Equal(newEnd, TimeManager.Time, tolerance: 2);
        game.WaitUntil(() => PopupEventEnd.Instance.IsVisible || !EventManager.Instance.IsCurrentLocationEvent);
        Assert.True(played.HasEventEnded);
    }

    /// <summary>Serves the current configuration again, with the event starting at <paramref name="start"/>.</summary>
    private void Publish(string eventKey, long start)
    {
        var document = JsonNode.Parse(GameConfigData.CurrentDataJson ?? "") ?? throw new InvalidOperationException("No configuration.");
        // Single makes the test fail if the key is missing or occurs twice, so the wrong row is
        // never edited.
        var row = document["Settings"]?["events"]?.AsArray().Single(ev => (string?)ev?["k"] == eventKey)
            ?? throw new InvalidOperationException("The event has no row.");
        row["sts"] = start;
        var body = Encoding.UTF8.GetBytes(document.ToJsonString());
        game.Network.Answer("/Config.json", new HttpReply { Status = 200, LastModified = "sooner", Body = body });
    }
}
