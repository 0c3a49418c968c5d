namespace Harborline.Game.Tutorials.FirstSeason.Guidance;

/// <summary>Says, at the first spare card of a captain, what spare cards are for.</summary>
public sealed class TutorialCards : BaseTutorialManager
{
    public static bool HasReceivedDuplicateCards =>
        GameSettingsManager.Settings?.Captains?.Exists(
            static captain => GameState.FindCaptainState(captain.Key) is { IsUnlocked: true, CaptainCardCount: > 1 }) == true;

    protected override bool IsOver => GameState.HasFinishedCardTutorial || GameState.SeasonNumber > 1;

    private static bool IsDue =>
        GameState is { HasCompletedAutomateTutorial: true, HasSeenCardTutorial: false, HasSeenLocationTutorial: false }
        && !IsPopupVisible && HasReceivedDuplicateCards;

    public override void FinishTutorial()
    {
        GameState.HasFinishedCardTutorial = true;
        base.FinishTutorial();
    }

    protected override void OnFixedUpdate()
    {
        if (FinishIfOver() || !IsDue)
            return;
        GameState.HasSeenCardTutorial = true;
        AnalyticsManager.Send("captain_upgraded_tutorial");
        ShowTutorial();
    }
}

public sealed class TutorialCardsStep1 : SpeakingStep
{
    protected override void Continue()
    {
        SendTimed("card_upgrade_tutorial");
        base.Continue();
    }
}
