namespace Harborline.Engine.Input;

/// <summary>A control that is pressed through any touchable graphic on or below its node. Points are in the world.</summary>
public interface IPressHandler
{
    void OnPress(Vector2 point);

    /// <summary>The press is over: released, cancelled, or turned into a drag of something else.</summary>
    void OnRelease();

    /// <summary>Follows <see cref="OnRelease"/> when the release was over the control.</summary>
    void OnClick();
}

/// <summary>A control that is dragged through any touchable graphic on or below its node. Points are in the world.</summary>
public interface IDragHandler
{
    /// <summary>Whether it wants a drag that starts in that direction; if not, the next one above is asked.</summary>
    bool AcceptsDrag(Axis direction);

    void OnDrag(Vector2 point, Vector2 delta);

    void OnDragEnd();
}

/// <summary>A control that the wheel scrolls.</summary>
public interface IWheelHandler
{
    /// <summary>False when it cannot move that way, which passes the wheel to the next one above.</summary>
    bool OnWheel(float notches);
}
