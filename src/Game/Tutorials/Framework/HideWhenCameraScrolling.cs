namespace Harborline.Game.Tutorials.Framework;

/// <summary>Keeps a part of the main tutorial out of sight until its step has brought the camera into place.</summary>
public sealed class HideWhenCameraScrolling : BaseComponent
{
    public Node? Target { get; init; }

    protected override void OnCreate() => Target?.SetActive(false);

    protected override void OnUpdate()
    {
        if (!GameState.HasCompletedTutorial && TutorialManager.Existing?.ActiveTutorialStepController is { } step)
            Target?.SetActive(!step.IsScrollingCamera);
    }
}
