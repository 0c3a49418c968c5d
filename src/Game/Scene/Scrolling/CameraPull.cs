namespace Harborline.Game.Scene.Scrolling;

/// <summary>Leads the camera to a height a frame at a time, for as long as its owner keeps asking.</summary>
public sealed class CameraPull
{
    private const float EaseInSeconds = 0.5f;
    private const float EaseOutDistance = 100;

    /// <summary>How long after a finger has left the screen a pan stays put, so that a tap aimed at what was in view lands there.</summary>
    private const double FingerSettleSeconds = 0.6;

    private bool isScrolling;
    private float timeScrolling;

    /// <summary>Whether a finger is on the screen, or has only just left it.</summary>
    public static bool IsFingerNear => Pointer.Touch is not null || Clock.RealTime - TouchController.LastFingerTime < FingerSettleSeconds;

    /// <summary>Takes this frame's step towards <paramref name="y"/>, or as near as scripted moves go. False once it is there.</summary>
    public bool Step(DraggableCamera camera, float y)
    {
        float target = camera.Reachable(y);
        float distance = MathF.Abs(camera.Node.LocalY - target);
        timeScrolling = (isScrolling ? timeScrolling : 0) + Clock.DeltaTime;
        isScrolling = distance > 1;
        if (!isScrolling)
            return false;

        // A pan waits for the finger, and then eases in again.
        if (IsFingerNear)
        {
            timeScrolling = 0;
            return true;
        }

        float step = TutorialManager.Instance.CameraScrollSpeed * Clock.DeltaTime;
        if (timeScrolling < EaseInSeconds)
            step *= timeScrolling / EaseInSeconds;
        else if (distance < EaseOutDistance)
            step *= 2 * distance / EaseOutDistance;

        camera.Press(true);
        camera.Node.LocalY = Blend.MoveTowards(camera.Node.LocalY, target, step);
        return true;
    }
}
