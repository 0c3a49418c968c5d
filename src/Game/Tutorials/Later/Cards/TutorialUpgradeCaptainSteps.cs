/*
 * Supplies the captain tour's four steps: a speech, the captains' button, the captain's card and
 * the upgrade button. The middle two report the tap and leave opening the popup and moving on to
 * their base classes, while the last one moves on by itself without waiting for OnCaptainUpgraded.
 */
namespace Harborline.Game.Tutorials.Later.Cards;

public sealed class TutorialUpgradeCaptainStep1() : OpeningStep("upgrade_captain_start");

public sealed class TutorialUpgradeCaptainStep2 : CaptainsButtonStep
{
    public override void CaptainButtonClicked()
    {
        AnalyticsManager.Send("tapped_captain_icon");
        base.CaptainButtonClicked();
    }
}

public sealed class TutorialUpgradeCaptainStep3() : CaptainCardStep(TutorialUpgradeCaptain.CaptainKey)
{
    public override void CaptainItemClicked()
    {
        AnalyticsManager.Send("tapped_captain_icon");
        base.CaptainItemClicked();
    }
}

/// <summary>Ends the lesson even if the means were spent meanwhile: the player has seen where the button is.</summary>
public sealed class TutorialUpgradeCaptainStep4() : CaptainDetailsStep(TutorialUpgradeCaptain.CaptainKey)
{
    public void UpgradeClicked()
    {
        Details.UpgradeClicked();
        AnalyticsManager.Send("upgraded_raymond_captain");
        NextTutorialStep();
    }
}
