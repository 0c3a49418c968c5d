namespace Harborline.Game.Scene.CutScenes;

public sealed class CutScenesFeature : Feature
{
    /// <summary>After the popups, of which one may ask for consent, and before the tutorials, which wait for the intro.</summary>
    private const int OverlayOrder = -10;

    public override void Register(SceneParts parts) => parts.Overlay(Build, OverlayOrder);

    private static NarrativeManager Build() => new NarrativeManager
    {
        CutScenePrefabs = [CheeringCrowdLayout.Template],
        SceneTransitions = TransitionLayouts.All,
    }.With(new NarrativeFactory
    {
        BasePrefab = Template.Of("Cut-Scene", CutSceneLayout.Build),
        SpeechBubblePrefab = Template.Of("Speech", CutSceneLayout.BuildBubble),
    });
}
