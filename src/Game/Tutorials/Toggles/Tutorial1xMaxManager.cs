namespace Harborline.Game.Tutorials.Toggles;

/// <summary>Shows the HUD's 1x/Max switch once the first harbour has a second line, and leaves it on Max.</summary>
public sealed class Tutorial1xMaxManager : BaseTutorialManager
{
    public static ButtonUpgrade1xMaxToggle? Toggle =>
        HUDController.Existing?.Node.GetBelow<ButtonUpgrade1xMaxToggle>(includeInactive: true);

    private static bool IsPending => GameState is { HasSeen1xMax: false, CurrentLocationId: "1" };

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

    protected override void OnFixedUpdate() => ShowOrHide(
        IsPending && BoatsController.Instance.FindBoatByIndex(1) is { GeneratorState.HasPurchased: true }
        && !IsPopupVisible && !FishingMiniGameSceneController.IsBaitModeActive);
}

public sealed class Tutorial1xMaxManagerStep1 : TutorialStepController
{
    public override void TappedFromUI() => NextTutorialStep();

    protected override void OnEnable()
    {
        base.OnEnable();
        MaxLessonWords.Fit(this, GameState.Options.MaxOr1xUpgradeOption == LevelUpgradeOptions.Max);
    }

    protected override Node? FindTarget() => Tutorial1xMaxManager.Toggle?.Node;
}
