namespace Harborline.Game.Tutorials.Toggles;

/// <summary>
/// Shows the HUD's 1x/Max switch once the first harbour has a second line, and leaves it on Max. A player who has chosen Max
/// already, in a boat's popup, knows it: the lesson then ends unseen, so that it never asks for what is done.
/// </summary>
public sealed class Tutorial1xMaxManager : BaseTutorialManager
{
    public static ButtonUpgrade1xMaxToggle? Toggle =>
        HUDController.Existing?.Node.GetBelow<ButtonUpgrade1xMaxToggle>(includeInactive: true);

    private static bool IsPending => GameState is { HasSeen1xMax: false, CurrentLocationId: "1" };

    private static bool IsOnMax => GameState.Options.MaxOr1xUpgradeOption == LevelUpgradeOptions.Max;

    public override void FinishTutorial()
    {
        GameState.HasSeen1xMax = true;
        GameState.Options.MaxOr1xUpgradeOption = LevelUpgradeOptions.x1;
        Toggle?.ToggleOption();
        Node.Destroy();
    }

    protected override void OnStart()
    {
        if (!IsPending)
            Node.Destroy();
    }

    protected override void OnFixedUpdate()
    {
        bool isDue = IsPending && BoatsController.Instance.FindBoatByIndex(1) is { GeneratorState.HasPurchased: true };
        if (isDue && IsOnMax)
        {
            GameState.HasSeen1xMax = true;
            Node.Destroy();
            return;
        }

        ShowOrHide(isDue && !IsPopupVisible && !FishingMiniGameSceneController.IsBaitModeActive);
    }
}

public sealed class Tutorial1xMaxManagerStep1 : TutorialStepController
{
    public override void TappedFromUI() => NextTutorialStep();

    protected override Node? FindTarget() => Tutorial1xMaxManager.Toggle?.Node;
}
