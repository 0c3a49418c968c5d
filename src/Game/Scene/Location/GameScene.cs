namespace Harborline.Game.Scene.Location;

// TODO(harbour): the scene's geometry, the camera's start position and the fading texts' root.
public sealed class GameScene : Singleton<GameScene>
{
    public required Camera Camera { get; init; }

    public Node FadingTextRoot => Node;
}
