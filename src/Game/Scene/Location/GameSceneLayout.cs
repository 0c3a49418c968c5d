namespace Harborline.Game.Scene.Location;

/// <summary>The frame that stays while locations come and go: the camera, and the root of the outdoor art.</summary>
public static class GameSceneLayout
{
    /// <summary>Lets the view be pulled 80 units out of its bounds. The camera counts from its middle, in aspect ratios.</summary>
    private const float MaxScrollPastEdge = (80 - Screen.Height / 2) * Screen.Height / Screen.Width;

    public static GameScene Build()
    {
        var camera = new Camera { IsMain = true, LayerMask = StoryLayers.AllOthers, Background = Color.Rgb(0x1477c2) }
            .At(0, SceneGeometry.CameraStartY)
            .With(new DraggableCamera { Scale = Vector2.UnitY, MomentumDampner = 4, MaxScrollPastEdge = MaxScrollPastEdge })
            .With(new ReactionAim());
        var fadingTexts = new Node("Fading Texts");
        var outdoorArt = new Node("Outdoor Art");
        return new GameScene { Camera = camera, FadingTextRoot = fadingTexts }.Add(
            camera,
            new SceneController { LocationOutdoorArtRoot = outdoorArt }.Add(outdoorArt),
            fadingTexts);
    }
}
