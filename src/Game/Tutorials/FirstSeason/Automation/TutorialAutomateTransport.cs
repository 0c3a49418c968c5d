/*
 * Supplies the hire conditions for transport, read from LocationState.ProcessingRoom, and points
 * at its automate button. It names no HiredEvent, so the base class reports nothing when the hire
 * is made.
 */
namespace Harborline.Game.Tutorials.FirstSeason.Automation;

/// <summary>The captain who sends the sweeper on his rounds.</summary>
public sealed class TutorialAutomateTransport : AutomationTutorial<TutorialAutomateTransport>
{
    protected override bool IsCompleted
    {
        get => GameState.HasCompletedAutomateTransport;
        // Both TutorialAutomateShipping and TutorialTruckMilestone wait for this flag.
        set => GameState.HasCompletedAutomateTransport = value;
    }

    protected override bool IsAutomated => LocationState.ProcessingRoom.IsAutomated;

    protected override bool CanHire => LocationState.ProcessingRoom.MeetsAutomationRequirements;

    protected override string? CaptainKey => GameSettingsManager.CurrentSeasonSettings?.TransportCaptainKey;
}

public sealed class TutorialAutomateTransportStep1 : AutomationStep
{
    protected override Node? FindTarget() => TransportController.Existing?.AutomateButtonRoot;
}
