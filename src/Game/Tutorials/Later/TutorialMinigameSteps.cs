namespace Harborline.Game.Tutorials.Later;

/// <summary>Tells the player what the bait is for.</summary>
public sealed class TutorialMinigameStep0 : SpeakingStep
{
    protected override void Continue()
    {
        AnalyticsManager.Send("tutorial_minigame");
        base.Continue();
    }
}

/// <summary>Points at the bait button.</summary>
public sealed class TutorialMinigameStep1 : TutorialStepController
{
    public BaitHUDController? BaitButton => field ??= InHud<BaitHUDController>();

    public void BaitIconClicked()
    {
        BaitButton?.ToggleMiniGame();
        NextTutorialStep();
    }

    protected override Node? FindTarget() => BaitButton?.Node;
}

/// <summary>Points at a bobber until bait is spent.</summary>
public sealed class TutorialMinigameStep2 : TutorialStepController
{
    private int baitSpent;

    protected override Node? FindTarget() => FishingMiniGameSceneController.Instance.MiniGameStartAreaRoot.Node.Children[0];

    protected override void OnEnable()
    {
        base.OnEnable();
        baitSpent = GameState.TotalBaitSpent;
        GameEvents.OnBaitChanged += OnBaitChanged;
    }

    protected override void OnDisable()
    {
        GameEvents.OnBaitChanged -= OnBaitChanged;
        base.OnDisable();
    }

    private void OnBaitChanged()
    {
        if (GameState.TotalBaitSpent > baitSpent)
            NextTutorialStep();
    }
}

/// <summary>Explains the meter while the first fish is on the line.</summary>
public sealed class TutorialMinigameStep3 : TutorialStepController;
