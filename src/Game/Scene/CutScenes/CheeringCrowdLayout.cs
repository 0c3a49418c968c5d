/*
 * Fills the bare stage from CutSceneLayout with boats, onlookers, a host and one step that holds
 * the host's wave and speech. NarrativeManager lists the template and instantiates it when a
 * setting without JSON gives its name. The host stands outside CharacterRoot, where
 * GetCaptainByName does not look, so the step's action and bubble get him by reference.
 */
namespace Harborline.Game.Scene.CutScenes;

/// <summary>A scene that is built here rather than from a document: whoever is on the quay turns out to wave at the fleet.</summary>
static class CheeringCrowdLayout
{
    private static readonly string[] Townsfolk = ["Townsfolk-1", "Townsfolk-2", "Townsfolk-3", "Townsfolk-4"];

    public static Template<CutSceneController> Template { get; } = new("Cheering-Crowd", Build);

    private static CutSceneController Build()
    {
        var scene = CutSceneLayout.Build();
        scene.BackgroundImage.Sprite = Art.Get("Story-Cove");
        (scene.SceneCamera.ZoomLevel, scene.SceneCamera.XPosition) = (0.5f, 0.5f);
        scene.Add(Boat("BoatC-3", -130, 112), Boat("BoatC-2", 140, 100), Boat("BoatC-4", 0, 70));
        scene.Add(Onlooker(20, -290), Onlooker(150, -280), Onlooker(88, -330));

        var host = CaptainFigures.Create("Guide", new Node("Host").At(-120, -320).Scaled(2).As(out var stand));
        var bubble = CutSceneLayout.BuildBubble();
        string line = Language.Lookup(
            "story-crowd", "The whole town has come out to see your fleet! Well, the whole town came for chips. But they stayed.");
        bubble.Say(line, host, new CutSceneSpeechBubbleTextSettings());
        scene.StepRoot.Add(new CutSceneStep().Named("1")
            .With(new CutSceneCharacterAnimator { TargetCaptain = host, AnimationName = "WaveOnInterval" }).Add(bubble));
        // The stand carries the host, and joins the scene only here.
        return scene.Add(stand);
    }

    /// <summary>
    /// The phase follows from x, so the boats rock out of step: -130, 140 and 0 give -1.3, 1.4 and
    /// 0.
    /// </summary>
    private static SpriteRenderer Boat(string key, float x, float y) =>
        new SpriteRenderer { Sprite = Art.Get(key) }.At(x, y).With(new Sway { Bob = new Vector2(0, 2), Rock = 2, Phase = x / 100 });

    private static Node Onlooker(float x, float y) => new Node("Onlooker").At(x, y).With(
        new CutSceneRandomCharacter { CharactersToChooseFrom = Townsfolk, CharacterScale = 1.6f, WaveOnStart = true, WaveInterval = 1.4f },
        new CutSceneRandomYFlip());
}
