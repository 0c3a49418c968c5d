namespace Harborline.Game.Tutorials.Later.Cards;

/// <summary>Dresses the first captain in his first costume, and raises it one level for no pearls.</summary>
public sealed class TutorialCostume : GuidedTour<TutorialCostume>
{
    public const string CostumeId = "CaptainC-1-Beach";

    private const int Season = 3;

    /// <summary>The costume's screen is too tall to leave room above it.</summary>
    private const float OverTitle = SpeechLayout.Top - 30;

    public static CostumeState? Costume => GameState.FindCostumeState(CostumeId);

    /// <summary>The free level is taken, and with it the cards that began the lesson.</summary>
    public static bool HasUpgraded => Costume is { FreeLevel: { } free } costume && costume.Level >= free;

    /// <summary>A player who quit between the upgrade and the last word has no cards to take the lesson again.</summary>
    protected override bool IsOver =>
        GameState.HasCompletedCostumeTutorial || GameState.SeasonNumber > Season
        || (GameState.SeasonNumber == Season && Costume is { Level: > 1, HasCardsForLevelUp: false });

    protected override bool IsDue =>
        GameState is { HasCompletedCostumeTutorial: false, SeasonNumber: Season }
        && (HasUpgraded || Costume is { HasCardsForLevelUp: true });

    public static SceneObject Build() => TutorialKit.Tutorial(new TutorialCostume(),
        new TutorialCostumeStep1().Says("tutorial-costume-1").Continues(),
        new TutorialCostumeStep2Thru7().Says("tutorial-costume-2").Continues(),
        new TutorialCostumeStep2Thru7().Says("tutorial-costume-3").Continues(),
        new TutorialCostumeStep2Thru7().Says("tutorial-costume-4").Continues(),
        new TutorialCostumeStep2Thru7().Says("tutorial-costume-5").Continues(),
        new TutorialCostumeStep2Thru7().Says("tutorial-costume-6").Continues(),
        new TutorialCostumeStep2Thru7().Says("tutorial-costume-7").Continues(),
        new TutorialCostumeStep8().Says("tutorial-costume-8", SpeechLayout.AboveBar).Highlights(step => step.CaptainButtonClicked()),
        new TutorialCostumeStep9().Says("tutorial-costume-9", SpeechLayout.Lower).Highlights(step => step.CaptainItemClicked())
            .OverPopups(),
        new TutorialCostumeStep10().Says("tutorial-costume-10", SpeechLayout.Top).Highlights(step => step.CostumeClicked()).OverPopups(),
        new TutorialCostumeStep11().Says("tutorial-costume-11", OverTitle).Highlights(step => step.TappedFromUI()).OverPopups(),
        new TutorialCostumeStep12().Says("tutorial-costume-12", OverTitle).Highlights(step => step.TappedFromUI()).OverPopups(),
        new TutorialCostumeStep13().Says("tutorial-costume-13", OverTitle).Continues().OverPopups());

    public override void FinishTutorial()
    {
        GameState.HasCompletedCostumeTutorial = true;
        base.FinishTutorial();
    }

    protected override void OnFixedUpdate()
    {
        base.OnFixedUpdate();
        if (IsShowing && Costume is { } costume)
            costume.FreeLevel ??= costume.Level + 1;
    }
}
