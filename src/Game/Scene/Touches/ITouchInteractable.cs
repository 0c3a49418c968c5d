namespace Harborline.Game.Scene.Touches;

/// <summary>Something in the harbour that the <see cref="TouchController"/> tells about the finger on it.</summary>
public interface ITouchInteractable
{
    /// <summary>The finger was lifted here, having come down here too.</summary>
    void Tapped(Touch touch);

    /// <summary>Every frame that the finger is on it.</summary>
    void Interact(Touch touch);

    void TouchStarted(Touch touch);
}
