/*
 * Turns the end of a touch into a swipe event. Each update compares whether a finger is down with
 * the update before; on the change from pressed to released it takes the drag from TouchController
 * and raises OnSwipe if the touch was short enough and went far enough sideways.
 */
namespace Harborline.Game.Scene.Touches;

public enum SwipeDirection
{
    Up,
    Down,
    Right,
    Left,
}

/// <summary>Reports a quick flick across the harbour when the finger has lifted.</summary>
public sealed class TouchSwipeController : BaseComponent
{
    private bool wasPressLastFrame;

    public static event Action<SwipeDirection>? OnSwipe;

    /// <summary>
    /// The longer axis wins and a tie counts as vertical: (5, -2) gives Right, (3, 3) gives Up.
    /// </summary>
    public static SwipeDirection GetDragDirection(Vector2 drag) => MathF.Abs(drag.X) > MathF.Abs(drag.Y)
        ? drag.X > 0 ? SwipeDirection.Right : SwipeDirection.Left
        : drag.Y > 0 ? SwipeDirection.Up : SwipeDirection.Down;

    protected override void OnUpdate()
    {
        bool isPressed = TouchController.GetTouchCount() > 0;
        if (wasPressLastFrame && !isPressed)
        {
            var touches = TouchController.Instance;
            var drag = touches.LastTouchWorldPosition - touches.TouchStartWorldPosition;
            bool isQuick = Clock.RealTime - touches.TouchStartTime <= DefaultSettings.SwipeTimeThreshold;
            if (isQuick && MathF.Abs(drag.X) >= DefaultSettings.SwipeDistanceThreshold)
                OnSwipe?.Invoke(GetDragDirection(drag));
        }

        wasPressLastFrame = isPressed;
    }
}
