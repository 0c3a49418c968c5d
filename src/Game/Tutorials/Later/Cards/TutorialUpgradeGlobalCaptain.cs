/*
 * Runs a four-step tour to a captain whose boost helps all boats, from the season set in
 * DefaultSettings onwards. IsDue is read on each fixed update, so the tour hides as soon as the
 * level-up can no longer be afforded.
 */
namespace Harborline.Game.Tutorials.Later.Cards;

/// <summary>Introduces the captains who help every boat, by raising the one who shortens their trips.</summary>
public sealed class TutorialUpgradeGlobalCaptain : GuidedTour<TutorialUpgradeGlobalCaptain>
{
    /// <summary>
    /// The steps find their card and details by this key, whereas IsDue tests the captain found by
    /// boost type, so both must lead to the same captain.
    /// </summary>
    public const string CaptainKey = "CaptainE-2";

    protected override bool IsOver => GameState.HasCompletedUpgradeGlobalCaptain;

    /// <summary>
    /// Waits until no other tutorial text is active; IsShowing keeps the tour's own bubble from
    /// counting against it.
    /// </summary>
    protected override bool IsDue =>
        !IsOver && GameState.SeasonNumber >= DefaultSettings.TutorialGlobalCaptainSeason
        && (TutorialText.ActiveCount == 0 || IsShowing)
        && GameState.FindCaptainState(CaptainSetting?.Key) is { CanAffordLevelUp: true };

    private CaptainSetting? CaptainSetting => field ??= GameSettingsManager.FindGlobalCaptainByBoostType(BoosterTypes.Duration);

    public static SceneObject Build() => TutorialKit.Tutorial(new TutorialUpgradeGlobalCaptain(),
        new TutorialUpgradeGlobalCaptainStep1().Says("tutorial-global-1").Continues(),
        new TutorialUpgradeGlobalCaptainStep2().Says("tutorial-global-2", SpeechLayout.AboveBar)
            .Highlights(step => step.CaptainButtonClicked()),
        new TutorialUpgradeGlobalCaptainStep3().Says("tutorial-global-3", SpeechLayout.Lower).Highlights(step => step.CaptainItemClicked())
            .OverPopups(),
        new TutorialUpgradeGlobalCaptainStep4().Says("tutorial-global-4", SpeechLayout.Top).Highlights(step => step.UpgradeButtonClicked())
            .OverPopups());

    public override void FinishTutorial()
    {
        GameState.HasCompletedUpgradeGlobalCaptain = true;
        base.FinishTutorial();
    }
}
