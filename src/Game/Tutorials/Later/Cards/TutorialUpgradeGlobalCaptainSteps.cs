/*
 * Supplies the steps of the global captain tour, the first three of which only pass a report name
 * or captain key to shared bases. The last one separates the tap from the progress: the tap asks
 * for the upgrade, and OnCaptainUpgraded moves the tour on.
 */
namespace Harborline.Game.Tutorials.Later.Cards;

public sealed class TutorialUpgradeGlobalCaptainStep1() : OpeningStep("tutorial_upgrade_global_captain_start");

public sealed class TutorialUpgradeGlobalCaptainStep2 : CaptainsButtonStep;

public sealed class TutorialUpgradeGlobalCaptainStep3() : CaptainCardStep(TutorialUpgradeGlobalCaptain.CaptainKey);

/// <summary>Points at the upgrade button until a captain has gone up a level.</summary>
public sealed class TutorialUpgradeGlobalCaptainStep4() : CaptainDetailsStep(TutorialUpgradeGlobalCaptain.CaptainKey)
{
    /// <summary>
    /// Does not advance the step, so a tap that brings no level-up leaves the hint in place.
    /// </summary>
    public void UpgradeButtonClicked() => Details.UpgradeClicked();

    protected override void OnEnable()
    {
        base.OnEnable();
        GameEvents.OnCaptainUpgraded += OnCaptainUpgraded;
    }

    protected override void OnDisable()
    {
        GameEvents.OnCaptainUpgraded -= OnCaptainUpgraded;
        base.OnDisable();
    }

    private void OnCaptainUpgraded(CaptainState captain)
    {
        AnalyticsManager.Send("tutorial_upgrade_global_captain_finish");
        NextTutorialStep();
    }
}
