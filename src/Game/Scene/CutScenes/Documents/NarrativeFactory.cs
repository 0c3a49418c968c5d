/*
 * Turns the JSON of a cut-scene setting into a stage with steps, for NarrativeManager, which logs
 * a FormatException and drops that scene. Sections are handled in document order, so "0" has to
 * come before the steps: these look up their characters by name while they are being built.
 * CharacterScale and SpeechTextSettings live on the factory and change as definitions are read,
 * which makes the order within "0" matter too. The finished scene joins the tree last, so a failed
 * build leaves nothing below this node.
 */
namespace Harborline.Game.Scene.CutScenes.Documents;

/// <summary>
/// Builds a cut-scene from its document: the definitions under "0" set the stage, and every other key is a step. A definition of an
/// unknown kind, or without a parameter that it cannot do without, is skipped. A line is written in English, and is said in the
/// player's language where the labels translate it.
/// </summary>
public sealed class NarrativeFactory : BaseComponent
{
    /// <summary>The scale of a character's root at a <see cref="CharacterScale"/> of 1.</summary>
    public const float RootScalePerUnit = 50;

    private const string SetupKey = "0";

    public required Template<CutSceneController> BasePrefab { get; init; }
    public required Template<CutSceneSpeechBubble> SpeechBubblePrefab { get; init; }

    /// <summary>What one document sets here holds for all later ones.</summary>
    public CutSceneSpeechBubbleTextSettings SpeechTextSettings { get; } = new();

    /// <inheritdoc cref="SpeechTextSettings" />
    public float CharacterScale { get; private set; } = 1;

    /// <summary>For trying a document out: it is built whenever <see cref="RebuildNow"/> is set.</summary>
    public string JsonDefinition { get; set; } = "";

    public bool RebuildNow { get; set; }

    /// <summary>Puts the scene below this node once it is whole.</summary>
    /// <exception cref="FormatException">The document is malformed.</exception>
    public CutSceneController BuildFromJson(string json)
    {
        var scene = BasePrefab.Build();
        foreach (var (key, definitions) in CutSceneDefinition.ReadDocument(json))
        {
            if (key == SetupKey)
                BuildSceneSetup(scene, definitions);
            else
                BuildSceneStep(scene, key, definitions);
        }

        Node.Add(scene);
        return scene;
    }

    public void BuildSceneSetup(CutSceneController scene, IEnumerable<CutSceneDefinition> definitions)
    {
        foreach (var definition in definitions)
        {
            // The guards test whether parameters are present, not whether they can be read: a
            // position of "left, 50" passes and then throws, which ends the whole build.
            switch (definition.Kind)
            {
                case "Background":
                    // With a null sprite, the scene's Bounds fall back to the size of the screen.
                    scene.BackgroundImage.Sprite = AssetManager.FindSprite(definition.BareValue);
                    break;
                case "CharacterScale":
                    // Reaches the characters that come after it, as AddCharacter applies the scale
                    // at once. Those already added keep theirs.
                    CharacterScale = definition.NumberOr("scale", CharacterScale);
                    break;
                case "Character" when definition.Has("name", "position", "prefab"):
                    AddCharacter(scene, definition);
                    break;
                case "Camera" when definition.Has("position"):
                    AimCamera(scene.SceneCamera, definition);
                    break;
                case "Text":
                    ChangeText(SpeechTextSettings, definition);
                    break;
                case "Image" when definition.Has("name"):
                    AddImage(scene, definition);
                    break;
            }
        }
    }

    public void BuildSceneStep(CutSceneController scene, string key, IEnumerable<CutSceneDefinition> definitions)
    {
        // The key merely names the node. The controller goes by child index, so a step "3" written
        // before "2" plays first, and a repeated key adds another step.
        var step = new CutSceneStep().Named(key);
        scene.StepRoot.Add(step);
        foreach (var definition in definitions)
        {
            // A bubble becomes a child of the step, an action a component on it. Speech without a
            // name or text falls through to ActionOf, which returns null for it.
            if (definition.Kind == "Speech" && definition.Has("name", "text"))
                step.Add(Speech(scene, definition));
            else if (ActionOf(scene, definition) is { } action)
                step.With(action);
        }
    }

    protected override void OnUpdate()
    {
        if (!RebuildNow)
            return;
        // Cleared before the build, so that a malformed document throws once and not in each
        // frame.
        RebuildNow = false;
        Node.DestroyChildren();
        BuildFromJson(JsonDefinition);
    }

    /// <summary>
    /// Characters are looked up now, not when the step plays. A name that is not on stage goes into
    /// the action as null.
    /// </summary>
    private static BaseCutSceneAction? ActionOf(CutSceneController scene, CutSceneDefinition definition) => definition.Kind switch
    {
        "CameraPan" when definition.Has("endposition", "duration") => new CutSceneCameraMovement
        {
            CameraTargetPosition = definition.ScenePosition("endposition"),
            CameraMoveDuration = definition.Number("duration"),
            BeginCameraMoveTime = definition.NumberOr("delay", 0),
        },
        "CharacterFacing" when definition.Has("name", "direction") => new CutSceneCharacterLookLeftRight
        {
            Captain = scene.GetCaptainByName(definition["name"]),
            LookDirection = definition["direction"],
        },
        "Wave" when definition.Has("character") => new CutSceneCharacterAnimator
        {
            TargetCaptain = scene.GetCaptainByName(definition["character"]),
            AnimationName = "wave",
            BeginAnimationTime = definition.NumberOr("delay", 0),
        },
        _ => null,
    };

    private static void AimCamera(CutSceneCamera camera, CutSceneDefinition definition)
    {
        var position = definition.ScenePosition("position");
        camera.ZoomLevel = definition.PositiveNumberIfReadable("zoom") ?? camera.ZoomLevel;
        // Zoom comes first because the room to move depends on the size of the view. On a
        // background 900 wide, a zoom of 0.5 shows 450, so the camera's centre can lie from 225 to
        // 675, and position 50 puts it at 450.
        camera.RefreshZoom();
        camera.DOScenePosition(position.X, position.Y, 0);
        camera.ClampCameraPosition();
    }

    private static void ChangeText(CutSceneSpeechBubbleTextSettings text, CutSceneDefinition definition)
    {
        text.LineSpacing = definition.NumberOr("line-spacing", text.LineSpacing);
        text.BubbleScale = definition.NumberOr("scale", text.BubbleScale);
        // A range wins over a fixed size. With just one of its two ends given, that end is ignored
        // and "size" decides.
        if (definition.Has("minsize", "maxsize"))
            (text.MinSize, text.MaxSize, text.AutoSize) = (definition.Number("minsize"), definition.Number("maxsize"), true);
        else if (definition.Has("size"))
            (text.FixedSize, text.AutoSize) = (definition.Number("size"), false);
    }

    private static void AddImage(CutSceneController scene, CutSceneDefinition definition)
    {
        // A name without a sprite is passed over before anything else is read. From here on,
        // sortorder, scale and position must be present, or reading them throws.
        if (AssetManager.FindSprite(definition["name"]) is not { } sprite)
            return;
        // Shares a layer with the characters, whose group has order 10, and the bubbles at 1000: 5
        // lies behind the characters, 20 between them and the speech.
        var image = new SpriteRenderer
        {
            Sprite = sprite,
            SortingLayer = SortingLayer.Front,
            SortingOrder = definition.WholeNumber("sortorder"),
        };
        // "2, 3, 1" gives a scale of (2, 3). Anything but three parts gives zero.
        image.Named(definition["name"]).Node.Scale = definition.ImageScale("scale");
        // Must precede Pin, whose anchor searches the node's ancestors for the scene and throws if
        // there is none.
        scene.Add(image);
        Pin(image.Node, definition);
    }

    /// <summary>
    /// Placed at once, then again in each update as the background's bounds change. "120, 50" is
    /// clamped to the right edge, half-way up.
    /// </summary>
    private static void Pin(Node node, CutSceneDefinition definition) =>
        node.AddComponent(new CutSceneAnchor { ScenePos = definition.ScenePosition("position") }).Reposition();

    private void AddCharacter(CutSceneController scene, CutSceneDefinition definition)
    {
        // Created below CharacterRoot, where GetCaptainByName searches. A prefab that yields
        // nothing is skipped here, but a later speech by that name throws.
        if (CaptainFigures.Create(definition["prefab"], scene.CharacterRoot) is not { } character)
            return;
        // Lookups ignore case and take the first match, so a second character of the same name
        // cannot be reached by it.
        character.Named(definition["name"]).StandOnStart = true;
        if (GameSettingsManager.FindCaptainByPrefabId(definition["prefab"]) is { } captain)
            character.Initialize(captain);

        Pin(character.Node, definition);
        // At a CharacterScale of 1 this is 50, which the 2 / 50 of the "Characters" node turns
        // into 2.
        character.SetRootScale(CharacterScale * RootScalePerUnit);
        if (definition.Has("direction"))
            character.Node.Yaw = Facing.Named(definition["direction"]);
    }

    private CutSceneSpeechBubble Speech(CutSceneController scene, CutSceneDefinition definition)
    {
        var speaker = scene.GetCaptainByName(definition["name"])
            ?? throw new FormatException($"\"{definition["name"]}\" speaks but is not on stage.");
        var bubble = SpeechBubblePrefab.Build();
        bubble.Say(Language.Translate(definition["text"]), speaker, SpeechTextSettings);
        return bubble;
    }
}
