/*
 * Teaches the player to level up one captain, in season 2 and after the free crate lesson. Build
 * chains the four steps, and the base class's fixed update shows, hides and moves them while IsDue
 * holds. IsVisible latches the first showing and feeds back into IsDue.
 */
namespace Harborline.Game.Tutorials.Later.Cards;

/// <summary>Spends the first free crate's cards on a level for the first captain.</summary>
public sealed class TutorialUpgradeCaptain : GuidedTour<TutorialUpgradeCaptain>
{
    public const string CaptainKey = "CaptainC-1";

    private const int Season = 2;

    /// <summary>From its first showing to its end, also while a popup covers it.</summary>
    public bool IsVisible { get; private set; }

    protected override bool IsOver => GameState.HasCompletedUpgradeCaptainTutorial;

    /// <summary>
    /// Once IsVisible is set the other conditions no longer count. Without that, spending the cards
    /// would make CanAffordLevelUp false and hide the tour before its last step ended.
    /// </summary>
    protected override bool IsDue => IsVisible || (
        GameState is { HasCompletedUpgradeCaptainTutorial: false, HasCompletedFreeChestTutorial: true, SeasonNumber: Season }
        && GameState.FindCaptainState(CaptainKey) is { CanAffordLevelUp: true });

    public static SceneObject Build() => TutorialKit.Tutorial(new TutorialUpgradeCaptain(),
        new TutorialUpgradeCaptainStep1().Says("tutorial-captain-1").Continues(),
        new TutorialUpgradeCaptainStep2().Says("tutorial-captain-2", SpeechLayout.AboveBar).Highlights(step => step.CaptainButtonClicked()),
        new TutorialUpgradeCaptainStep3().Says("tutorial-captain-3", SpeechLayout.Lower).Highlights(step => step.CaptainItemClicked())
            .OverPopups(),
        new TutorialUpgradeCaptainStep4().Says("tutorial-captain-4", SpeechLayout.Top).Highlights(step => step.UpgradeClicked())
            .OverPopups());

    public override void FinishTutorial()
    {
        (GameState.HasCompletedUpgradeCaptainTutorial, IsVisible) = (true, false);
        base.FinishTutorial();
    }

    protected override void OnStart()
    {
        if (FinishIfOver())
            AnalyticsManager.Send("finished_two_upgrades");
    }

    protected override void OnFixedUpdate()
    {
        base.OnFixedUpdate();
        // Runs after the base call, which decides the showing for this tick. Hiding never clears
        // the flag; only FinishTutorial does.
        IsVisible |= IsShowing;
    }
}
