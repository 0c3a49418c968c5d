namespace Harborline.Playtest.Playing.Habits;

/// <summary>Collects the day's reward when the calendar comes up, or its button wears a badge.</summary>
public sealed class TakeDailyReward(Bot bot) : Habit(bot)
{
    public override void Act()
    {
        if (State.HasCompletedTutorial && !Harbour.IsEventLocation && PopupDailyRewards.Instance.IsRewardActive)
            Finger.TapIfInReach(nameof(DailyRewardButton));
    }

    public override bool React()
    {
        if (TopPopup is not PopupDailyRewards { IsRewardActive: true } || !Finger.Tap("PopupDailyRewards > Collect"))
            return false;

        Bot.Pace.Gained();
        Bot.Note("daily reward");
        return true;
    }
}
