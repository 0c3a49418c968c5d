namespace Harborline.Game.Tutorials.Later;

/// <summary>Greets the player who has just sailed into the second harbour.</summary>
public sealed class TutorialSeason2IntroManager : BaseTutorialManager<TutorialSeason2IntroManager>
{
    private const int Season = 2;
    private const float SecondsToLookAround = 1;

    /// <summary>From the arrival until the greeting is tapped away. The season's lessons come after it.</summary>
    public bool IsGreeting { get; private set; }

    public override void AdvanceTutorial() => FinishTutorial();

    public override void FinishTutorial()
    {
        (GameState.HasCompletedSeason2IntroTutorial, IsGreeting) = (true, false);
        base.FinishTutorial();
    }

    protected override void OnStart()
    {
        if (GameState.HasCompletedSeason2IntroTutorial || GameState.SeasonNumber > Season)
        {
            Node.Destroy();
            return;
        }

        GameEvents.OnLocationChanged += OnLocationChanged;

        // The player may have quit between the arrival and the greeting's end.
        OnLocationChanged();
    }

    protected override void OnDestroy() => GameEvents.OnLocationChanged -= OnLocationChanged;

    private void OnLocationChanged()
    {
        if (GameState is not { HasCompletedSeason2IntroTutorial: false, SeasonNumber: Season })
            return;
        GameEvents.OnLocationChanged -= OnLocationChanged;
        IsGreeting = true;
        StartRoutine(Wait_Greet());
    }

    private IEnumerator<Wait> Wait_Greet()
    {
        yield return Wait.Seconds(SecondsToLookAround);
        yield return Wait.Until(static () => !IsPopupVisible && !FishingMiniGameSceneController.IsBaitModeActive);
        ShowTutorial();
    }
}

public sealed class TutorialSeason2IntroStep1 : SpeakingStep;
