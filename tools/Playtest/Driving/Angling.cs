namespace Harborline.Playtest.Driving;

/// <summary>Fishing by hand, with the pointer alone.</summary>
public static class Angling
{
    public const string BaitButton = nameof(BaitHUDController);
    public const string LeaveButton = "Leave Bait Mode";
    public const string SellButton = "PopupCatchFishReview > catch-sell";

    /// <summary>The fight that is going on.</summary>
    public static FishingMiniGameController? Meter => Scenes.Find<FishingMiniGameController>();

    private static bool IsFishOnLine => Meter is { } meter && meter.CurrentScore < meter.FishSetting.ScoreRequiredToCatch;

    extension(GameDriver game)
    {
        /// <summary>In bait mode, taps a bobber and waits for the meter.</summary>
        public void Cast()
        {
            game.Tap(nameof(TriggerMiniGame));
            game.WaitUntil(() => Meter is { IsMeterActive: true });
        }

        /// <summary>Taps as soon as the needle swings through that colour.</summary>
        public void Reel(MiniGameMeterScoreColor color)
        {
            game.WaitUntil(() => Meter is { MeterButtonRoot.IsActive: true } meter && meter.GetMeterScoreColor() == color);
            game.TapAt(Screen.Size / 2);
        }

        /// <summary>Taps on that colour until the fish is landed or lost.</summary>
        public void ReelToTheEnd(MiniGameMeterScoreColor color = MiniGameMeterScoreColor.Green)
        {
            while (IsFishOnLine)
                game.Reel(color);
        }

        /// <summary>From the harbour out to the bobbers and back, landing and selling that many fish.</summary>
        public void GoFishing(int catches = 1)
        {
            game.Tap(BaitButton);
            for (var caught = 0; caught < catches; caught++)
            {
                game.Cast();
                game.ReelToTheEnd();
                game.Tap(SellButton);
            }

            game.Tap(LeaveButton);
            game.Wait(FishingMiniGameSceneController.Instance.AnimationTransitionTime);
        }
    }
}
