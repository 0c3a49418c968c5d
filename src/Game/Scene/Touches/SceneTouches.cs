namespace Harborline.Game.Scene.Touches;

/// <summary>The two ways in which a layout makes a piece of the harbour answer to the finger.</summary>
public static class SceneTouches
{
    /// <summary>Gives the node the box through which the nearest touchable on or above it is touched.</summary>
    public static T Touchable<T>(this T target, float width, float height, float x = 0, float y = 0) where T : SceneObject =>
        target.OnLayer(TouchController.InteractableLayer)
            .With(new Collider { Size = new Vector2(width, height), Offset = new Vector2(x, y) });

    /// <summary>Binds a button that stands in the harbour: it lets a drag through, and the end of that drag is no click.</summary>
    public static T OnSceneTap<T>(this T button, Action action) where T : Button
    {
        button.Node.GetOrAdd<TouchableObject>();
        return button.OnClick(() =>
        {
            if (!TouchController.DidScrollLastTouch)
                action();
        });
    }
}
