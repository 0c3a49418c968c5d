/*
 * Checks which reminders are scheduled when the session pauses. Each test sets up a reason for a
 * reminder, such as a crate timer, a joined event or the next boat, then pauses and reads
 * Reminders.Scheduled. The clock belongs to the driver and moves only when told to, so fire times
 * can be compared exactly.
 */
namespace Harborline.Game.Tests.Online;

public sealed class ReminderTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Boot(state => Voyages.StartInSeason(state, 3));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A crate 61.9 seconds away is reminded of after 61, as the cast drops the fraction. At
    /// exactly 60 it is too close and gets none. One that is overdue gets a different text, 5
    /// seconds after the pause.
    /// </summary>
    [Theory]
    [InlineData(61.9, 61, "is ready to open")]
    [InlineData(60, null, "")]
    [InlineData(-5, 5, "You forgot")]
    public void TheFreeCrateIsRemindedOfUnlessItIsAboutToCome(double left, int? seconds, string words)
    {
        TimerManager.Instance.SetTimeLeft(GameState.FreeCrateTimerId, left);

        game.Session.Pause();

        // Among the reminders scheduled here only the crate's has a title, and SingleOrDefault
        // would throw if a second one had.
        var reminder = game.Session.Reminders.Scheduled.SingleOrDefault(it => it.Title is not null);
        Assert.Equal(seconds, (int?)(reminder?.FireTime - game.Time.GetUtcNow())?.TotalSeconds);
        Assert.Contains(words, reminder?.Text ?? "");
    }

    [Fact]
    public void RemindersFallDueOnlyWhileThePlayerIsAwayAndWantsThem()
    {
        var reminders = game.Session.Reminders;
        TimerManager.Instance.SetTimeLeft(GameState.FreeCrateTimerId, 90);
        game.Session.Pause();
        Assert.Null(reminders.TakeDue());
        game.Time.Advance(TimeSpan.FromSeconds(90));
        Assert.Contains("is ready to open", reminders.TakeDue()?.Text);
        // Taking the crate's reminder leaves the others scheduled, so the empty list after Resume
        // is due to Resume.
        Assert.Contains(reminders.Scheduled, reminder => reminder.Text.Contains("Your next boat"));

        game.Session.Resume();
        Assert.Empty(reminders.Scheduled);

        // Leaving the game for a video ad is not being away, so this pause schedules nothing.
        GameStateManager.LostFocusReason = AppBackgroundReason.VideoAd;
        game.Session.Pause();
        Assert.Empty(reminders.Scheduled);
        game.Session.Resume();

        // The reason is static and stays set. If it were still VideoAd, the last check would pass
        // whatever the setting did.
        GameStateManager.LostFocusReason = AppBackgroundReason.Unknown;
        game.Wait(1);
        PopupController.Instance.HideAll();
        game.TapInSettings("settings-reminders");
        game.Session.Pause();
        Assert.Empty(reminders.Scheduled);
    }

    [Fact]
    public void AJoinedEventIsRemindedOfADayBeforeItsEndAndAtItsEnd()
    {
        game.JoinEvent();
        // The end is worked out before the pause, from the same clock that the reminders use.
        var end = game.Time.GetUtcNow().AddSeconds(game.Event.TimeRemaining);

        game.Session.Pause();

        var reminders = game.Session.Reminders.Scheduled;
        Assert.Equal(end, reminders.Single(it => it.Text.Contains("has ended")).FireTime);
        Assert.Equal(end.AddDays(-1), reminders.Single(it => it.Text == $"{game.Event.EventSetting?.Name} ends in 24 hours!").FireTime);
    }

    [Fact]
    public void ABoatThatIsCenturiesAwayGetsNoReminder()
    {
        // At this cost the wait is far longer than a date can express, so the reminder has to be
        // left out rather than scheduled.
        foreach (var line in game.State.CurrentLocationState.Generators)
            line.GeneratorSetting?.Cost = 1e200;

        game.Session.Pause();

        Assert.DoesNotContain(game.Session.Reminders.Scheduled, reminder => reminder.Text.Contains("Your next boat"));
    }
}
