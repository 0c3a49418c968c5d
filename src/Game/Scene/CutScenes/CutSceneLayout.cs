namespace Harborline.Game.Scene.CutScenes;

/// <summary>The empty stage and the speech bubble, sized for a view that is 450 units wide.</summary>
static class CutSceneLayout
{
    /// <summary>Images with a higher order stand in front of the characters.</summary>
    private const int CharacterOrder = 10;

    private const int SpeechOrder = 1000;

    /// <summary>Makes a character of the usual scale twice as tall as its figure is drawn.</summary>
    private const float CharacterRootScale = 2 / NarrativeFactory.RootScalePerUnit;

    /// <summary>Font sizes in documents are this many to a unit of an unscaled bubble.</summary>
    private const float FontUnits = 8;

    private static readonly AnimationClip PopUp = new AnimationClip("Pop-Up", 0.22f).Scale("", (0, 0.4f), (0.22f, 1, Ease.OutBack));

    public static CutSceneController Build()
    {
        var camera = new CutSceneCamera()
            .With(new Camera { Depth = 1, LayerMask = StoryLayers.Scene.Mask, Background = Theme.Navy }.As(out var lens));
        var background = new SpriteRenderer().Named("Background");
        var characters = new SortingGroup { SortingLayer = SortingLayer.Front, SortingOrder = CharacterOrder }
            .Named("Characters").Scaled(CharacterRootScale);
        var steps = new TransformToggle().Named("Steps");
        var hint = Canvas.OnScreen(SpeechOrder, SortingLayer.Front).Named("Hint").Set(canvas => canvas.Camera = lens)
            .Add(RevealKit.TapHint().Pinned(Anchor.Bottom, 0, 26).With(new Sway { Breath = 0.03f, Period = 1.4f }));

        return new CutSceneController
        {
            SceneCamera = camera,
            BackgroundImage = background,
            CharacterRoot = characters.Node,
            StepToggle = steps,
        }.OnLayer(StoryLayers.Scene).Add(camera, background, characters, steps, hint);
    }

    public static CutSceneSpeechBubble BuildBubble()
    {
        var settings = new CutSceneSpeechBubbleTextSettings();
        var balloon = new SpriteRenderer { Sprite = Art.Get("Story-Bubble") };
        var words = new Label { Color = Theme.Ink }.Named("Words").Sized(140 * FontUnits, 46 * FontUnits).Scaled(1 / FontUnits).At(0, 54);
        return new CutSceneSpeechBubble { TextLabel = words, Balloon = balloon }.Scaled(settings.BubbleScale)
            .With(new Canvas { SortingLayer = SortingLayer.Front, SortingOrder = SpeechOrder })
            .Add(Kit.Group("Body", balloon.Scaled(1 / settings.BubbleScale).At(0, 16), words).With(new ClipPlayer(PopUp)));
    }
}
