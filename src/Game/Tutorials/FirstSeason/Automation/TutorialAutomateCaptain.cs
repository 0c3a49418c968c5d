/*
 * Supplies the boat's conditions for the hire tutorial, which AutomationTutorial checks in each
 * fixed update: it shows the step while CanHire holds and finishes on a hire. With no boat yet,
 * both patterns give false, so nothing shows or ends on that account.
 */
namespace Harborline.Game.Tutorials.FirstSeason.Automation;

/// <summary>The first boat's captain.</summary>
public sealed class TutorialAutomateCaptain : AutomationTutorial<TutorialAutomateCaptain>
{
    protected override bool IsCompleted
    {
        get => GameState.HasCompletedAutomateTutorial;
        set => GameState.HasCompletedAutomateTutorial = value;
    }

    protected override bool IsAutomated => FirstCatch.Boat is { IsAutomated: true };

    protected override bool CanHire => FirstCatch.Boat is { GeneratorState.MeetsAutomationRequirements: true };

    protected override string? CaptainKey => FirstCatch.Boat?.GeneratorSetting.CaptainKey;

    protected override string HiredEvent => "tutorial_automate_captain_finish";

    protected override int LastSeason => 2;

    /// <summary>
    /// Replaces the base rule, so the popup test has to be repeated beside bait mode.
    /// </summary>
    protected override bool IsOnHold => IsPopupVisible || FishingMiniGameSceneController.IsBaitModeActive;
}

public sealed class TutorialAutomateCaptainStep1 : AutomationStep
{
    protected override Node? FindTarget() => FirstCatch.Boat?.Node.GetBelow<ShowCaptainAutomateButton>(includeInactive: true)?.Node;
}
