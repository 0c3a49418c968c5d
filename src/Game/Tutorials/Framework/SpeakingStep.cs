namespace Harborline.Game.Tutorials.Framework;

/// <summary>A step that is read and tapped away: one tap shows the rest of its text, the next goes on.</summary>
public class SpeakingStep : TutorialStepController
{
    /// <summary>Invites the tap once the text is whole.</summary>
    public Node? ContinueRoot { get; set; }

    public override void Tapped(Touch touch)
    {
        if (!CompleteText())
            Continue();
    }

    /// <summary>The player has read the text and tapped.</summary>
    protected virtual void Continue() => NextTutorialStep();

    protected override void OnUpdate()
    {
        base.OnUpdate();
        ContinueRoot?.SetActive(!IsTextRevealing);
    }
}
