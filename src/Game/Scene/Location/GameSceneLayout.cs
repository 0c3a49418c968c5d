namespace Harborline.Game.Scene.Location;

// TODO(harbour): the draggable camera and the scene's fixed frame.
public static class GameSceneLayout
{
    public static GameScene Build()
    {
        var camera = new Camera { IsMain = true, Background = Color.Rgb(0x1477c2) }.At(0, Screen.Height / 2);
        return new GameScene { Camera = camera }.Add(camera);
    }
}
