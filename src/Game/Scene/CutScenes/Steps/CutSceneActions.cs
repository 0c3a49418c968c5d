/*
 * Gives a cut-scene step things to do at set times: pan the camera, turn a character round, change
 * how a character moves. The base class finds the step on its own node, watches its clock in each
 * late update, and calls Run once when the clock reaches StartTime. Subclasses say when and what;
 * the camera pan also keeps watching afterwards, to move the cut-scene on when its time is up.
 */
namespace Harborline.Game.Scene.CutScenes.Steps;

/// <summary>Something that happens once, a while after its step has started.</summary>
public abstract class BaseCutSceneAction : BaseCutSceneComponent
{
    private bool hasRun;

    protected CutSceneStep Step => field ??= Node.Require<CutSceneStep>();

    protected abstract float StartTime { get; }

    protected abstract void Run();

    protected override void OnLateUpdate()
    {
        if (hasRun || !Step.HasStarted || Step.TimeActive < StartTime)
            return;
        // Set before Run, so that a Run that throws is not tried again on the next frame.
        hasRun = true;
        Run();
    }
}

/// <summary>Pans the camera, and then moves on to the next step.</summary>
public sealed class CutSceneCameraMovement : BaseCutSceneAction
{
    public required Vector2 CameraTargetPosition { get; init; }
    public float CameraMoveDuration { get; init; } = 1;
    public float BeginCameraMoveTime { get; init; }
    public bool AdvanceAfterCameraMove { get; init; } = true;

    protected override float StartTime => BeginCameraMoveTime;

    protected override void Run() =>
        CutScene.SceneCamera.DOScenePosition(CameraTargetPosition.X, CameraTargetPosition.Y, CameraMoveDuration);

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        // Stands outside the run-once guard. TimeActive is -1 until the step starts, so with the
        // defaults nothing is asked before 0 + 1 = 1 second; after that, each late update asks
        // again.
        if (AdvanceAfterCameraMove && Step.TimeActive >= BeginCameraMoveTime + CameraMoveDuration)
            CutScene.AdvanceNow = true;
    }
}

/// <summary>Turns a character round.</summary>
public sealed class CutSceneCharacterLookLeftRight : BaseCutSceneAction
{
    public required CaptainCharacter? Captain { get; init; }
    public required string LookDirection { get; init; }
    public float Delay { get; init; }

    protected override float StartTime => Delay;

    /// <summary>
    /// A missing captain is skipped, yet the action still counts as run.
    /// </summary>
    protected override void Run() => Captain?.Node.Yaw = Facing.Named(LookDirection);
}

/// <summary>Sets a character walking, waving or standing.</summary>
public sealed class CutSceneCharacterAnimator : BaseCutSceneAction
{
    public required CaptainCharacter? TargetCaptain { get; init; }
    public required string AnimationName { get; init; }
    public float BeginAnimationTime { get; init; }
    public float WaveInterval { get; init; } = 2;

    protected override float StartTime => BeginAnimationTime;

    protected override void Run()
    {
        // Case is ignored, so "WaveOnInterval" matches; a name that is not listed leaves the
        // character as they are.
        switch (AnimationName.ToLowerInvariant())
        {
            case "walk":
                TargetCaptain?.Walk();
                break;
            case "wave":
                TargetCaptain?.Wave();
                break;
            case "waveoninterval":
                TargetCaptain?.WaveOnInterval(WaveInterval);
                break;
            case "stopwaving":
                TargetCaptain?.StopWaving();
                break;
            case "stand":
                TargetCaptain?.Stand();
                break;
        }
    }
}
