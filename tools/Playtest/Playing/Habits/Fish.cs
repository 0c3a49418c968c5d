namespace Harborline.Playtest.Playing.Habits;

/// <summary>Keeps its bait for the goals that ask for fish, and spends what is over.</summary>
public sealed class Fish(Bot bot) : Habit(bot)
{
    private const int BaitKept = 20;

    private bool WantsToCast =>
        State.Bait >= FishingMiniGameSceneController.CurrentBaitCost
        && (State.Bait > BaitKept || Wishes.IsGoal(GoalTypes.CatchFish, GoalTypes.CollectMarketCash));

    public override void Act()
    {
        if (WantsToCast && FishingMiniGameSceneController.IsPlayerEligibleForMiniGame)
            Finger.Tap(Angling.BaitButton);
    }

    public override bool React()
    {
        if (TopPopup is PopupCatchFishReview && Finger.Tap(Angling.SellButton))
            Bot.Pace.Gained();
        else if (TopPopup is not null || !FishingMiniGameSceneController.IsBaitModeActive)
            return false;
        else if (FishingMiniGameSceneController.IsMiniGameActive)
            Reel();
        else
            Finger.Tap(WantsToCast ? nameof(TriggerMiniGame) : Angling.LeaveButton);
        return true;
    }

    private void Reel()
    {
        if (Game.TryWaitUntil(() => Angling.Meter is { MeterButtonRoot.IsActive: true } meter
            && meter.GetMeterScoreColor() == MiniGameMeterScoreColor.Green, seconds: 1))
            Finger.TapAnywhere();
    }
}
