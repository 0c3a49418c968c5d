namespace Harborline.Game.Tutorials.Later.Cards;

public sealed class TutorialCostumeStep1() : OpeningStep("tutorial_costume_start");

public sealed class TutorialCostumeStep2Thru7 : TourStep;

public sealed class TutorialCostumeStep8 : CaptainsButtonStep;

public sealed class TutorialCostumeStep9() : CaptainCardStep(TutorialUpgradeCaptain.CaptainKey);

/// <summary>Points at the costume's tile in the captain's details.</summary>
public sealed class TutorialCostumeStep10() : CaptainDetailsStep(TutorialUpgradeCaptain.CaptainKey)
{
    public static CostumeOption? BeachItem =>
        Details.CostumeOptions.Find(static option => option.CostumesSetting?.CostumeId == TutorialCostume.CostumeId);

    public void CostumeClicked()
    {
        BeachItem?.CostumeOptionPressed();
        NextTutorialStep();
    }

    protected override Node? FindTarget() => BeachItem?.Node;
}

/// <summary>A step on the costume's own screen.</summary>
public abstract class CostumeDetailsStep : TourStep
{
    public override bool IsOnItsScreen => Details.IsTopMostVisiblePopup && Details.OwnedCostume?.CostumeId == TutorialCostume.CostumeId;

    protected static PopupCaptainCostumeDetails Details => PopupCaptainCostumeDetails.Instance;
}

/// <summary>Puts the costume on. That closes its screen, which the next step still needs.</summary>
public sealed class TutorialCostumeStep11 : CostumeDetailsStep
{
    // The same button would take it off again.
    public override bool IsDone => Details.OwnedCostume is { CaptainSetting: { } wearer } costume && wearer.IsCostumeEquipped(costume);

    protected override Node? FindTarget() => Details.EquipBtn.Node;

    protected override void Continue()
    {
        Details.EquipBtnPressed();
        TutorialCostumeStep10.BeachItem?.CostumeOptionPressed();
        base.Continue();
    }
}

/// <summary>Takes the free level.</summary>
public sealed class TutorialCostumeStep12 : CostumeDetailsStep
{
    public override bool IsDone => TutorialCostume.HasUpgraded;

    protected override Node? FindTarget() => Details.UpgradeBtn.Node;

    protected override void Continue()
    {
        Details.UpgradeBtnPressed();
        AnalyticsManager.Send("tutorial_costume_complete");
        base.Continue();
    }
}

/// <summary>The last word, which needs the upgrade but none of the popups that were left open.</summary>
public sealed class TutorialCostumeStep13 : TourStep
{
    public override bool IsOnItsScreen =>
        TutorialCostume.HasUpgraded
        && PopupController.TopMostPopup is null or PopupCollection or PopupCaptainDetails or PopupCaptainCostumeDetails;
}
