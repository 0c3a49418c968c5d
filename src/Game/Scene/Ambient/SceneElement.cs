/*
 * Compares an emitted node's horizontal position with the main view after padding it, and ignores
 * height, so a node counts as out only to the left or right.
 */
namespace Harborline.Game.Scene.Ambient;

/// <summary>Something that an emitter sends into the scene.</summary>
public class SceneElement : Component
{
    public float OffscreenDistancePadding { get; init; } = 300;
    public bool HasEnteredBounds { get; protected set; }

    public bool IsOutOfBounds
    {
        get
        {
            var (x, bounds) = (Node.Position.X, Camera.MainView.Expanded(OffscreenDistancePadding));
            return x < bounds.Left || x > bounds.Right;
        }
    }

    public virtual void OnEmitted() { }
}
