/*
 * Supplies the hire conditions for shipping, read from LocationState.Dispensary, and points at the
 * automate button. CanHire also needs the flag that TutorialAutomateTransport sets on finishing,
 * so the two come in turn.
 */
namespace Harborline.Game.Tutorials.FirstSeason.Automation;

/// <summary>The captain who keeps the truck going. She waits until transport has been taught.</summary>
public sealed class TutorialAutomateShipping : AutomationTutorial<TutorialAutomateShipping>
{
    protected override bool IsCompleted
    {
        get => GameState.HasCompletedAutomateShipping;
        set => GameState.HasCompletedAutomateShipping = value;
    }

    protected override bool IsAutomated => LocationState.Dispensary.IsAutomated;

    protected override bool CanHire => GameState.HasCompletedAutomateTransport && LocationState.Dispensary.MeetsAutomationRequirements;

    protected override string? CaptainKey => GameSettingsManager.CurrentSeasonSettings?.ShippingCaptainKey;

    protected override string HiredEvent => "complete_truck_upgrade_tutorial";

    protected override void OnFixedUpdate()
    {
        if (FinishIfOver())
            return;
        // The base class leaves a held tutorial as it is, so an open popup hides it here first;
        // the base call then only checks for completion or a hire.
        if (IsPopupVisible)
            HideTutorial();
        base.OnFixedUpdate();
    }
}

public sealed class TutorialAutomateShippingStep1 : AutomationStep
{
    protected override Node? FindTarget() => ShippingController.Existing?.AutomateButtonRoot;
}
