namespace Harborline.Game.Tutorials.FirstSeason.Guidance;

/// <summary>Says, at the first spare card of a captain, what spare cards are for.</summary>
public sealed class TutorialCards : BaseTutorialManager
{
    public static bool HasReceivedDuplicateCards => HasDuplicates(static _ => true);

    /// <summary>Whether a captain with spare cards already holds enough of them for the next level.</summary>
    public static bool HasEnoughCards => HasDuplicates(static card => card is { IsMaxLevel: false, HasCardsForLevelUp: true });

    protected override bool IsOver => GameState.HasFinishedCardTutorial || GameState.SeasonNumber > 1;

    private static bool IsDue =>
        GameState is { HasCompletedAutomateTutorial: true, HasSeenCardTutorial: false, HasSeenLocationTutorial: false }
        && !IsPopupVisible && HasReceivedDuplicateCards;

    public override void FinishTutorial()
    {
        GameState.HasFinishedCardTutorial = true;
        base.FinishTutorial();
    }

    private static bool HasDuplicates(Predicate<CaptainState> holds) =>
        GameSettingsManager.Settings?.Captains?.Exists(captain =>
            GameState.FindCaptainState(captain.Key) is { IsUnlocked: true, CaptainCardCount: > 1 } card && holds(card)) == true;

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
    /// <summary>Said instead when the spare card already makes up the next level: collecting more is no longer the point.</summary>
    public const string ReadyKey = "tutorial-cards-ready";

    protected override void OnEnable()
    {
        base.OnEnable();
        if (TutorialCards.HasEnoughCards && TutorialText?.SheetLabel is { } label)
            label.LabelKey = ReadyKey;
    }

    protected override void Continue()
    {
        SendTimed("card_upgrade_tutorial");
        base.Continue();
    }
}
