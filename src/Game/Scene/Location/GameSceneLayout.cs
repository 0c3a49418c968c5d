namespace Harborline.Game.Scene.Location;

/// <summary>The frame that stays while locations come and go: the camera, and the root of the outdoor art.</summary>
public static class GameSceneLayout
{
    public static GameScene Build()
    {
        var camera = new Camera { IsMain = true, Background = Color.Rgb(0x1477c2) }.At(0, SceneGeometry.CameraStartY);
        var fadingTexts = new Node("Fading Texts");
        var outdoorArt = new Node("Outdoor Art");
        return new GameScene { Camera = camera, FadingTextRoot = fadingTexts }.Add(
            camera,
            new SceneController { LocationOutdoorArtRoot = outdoorArt }.Add(outdoorArt).Inactive(),
            fadingTexts);
    }
}
