namespace Harborline.Game.Scene.Touches;

/// <summary>
/// A part of the harbour that is touched through the colliders on or below its node. Buttons below it count as scenery: a drag
/// that starts on one still scrolls the camera.
/// </summary>
public class TouchableObject : BaseComponent, ITouchInteractable
{
    public virtual void Tapped(Touch touch) { }

    public virtual void Interact(Touch touch) { }

    public virtual void TouchStarted(Touch touch) { }

    public virtual void Swiped(Touch touch) { }
}
