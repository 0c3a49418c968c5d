namespace Harborline.Game.Tutorials.FirstSeason.Steps;

/// <summary>A step of the main tutorial whose bubble waits for the camera to settle.</summary>
public abstract class SettlingStep : SpeakingStep
{
    private const float SettleSeconds = 0.25f;

    public Node? HideWhenScrolling => TutorialText?.Node;

    public override void OnStepStart()
    {
        base.OnStepStart();
        RefreshBubble();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        RefreshBubble();
    }

    private void RefreshBubble() => HideWhenScrolling?.SetActive(TimeSinceStepStarted > SettleSeconds && !IsScrollingCamera);
}

/// <summary>The greeting.</summary>
public sealed class TutorialStep1 : SettlingStep
{
    protected override void Continue()
    {
        SendTimed("tutorial_start_boat_begin");
        base.Continue();
    }
}
