/*
 * Plays cut scenes from small JSON scripts in a booted game and checks their steps, camera and
 * taps. Show puts the common Stage, which is step "0", before the test's own steps, starts the
 * scene through NarrativeManager and returns its controller. The tests then move time on with the
 * driver and read the controller's state.
 */
namespace Harborline.Game.Tests.Scene;

public sealed class CutSceneTests : IDisposable
{
    private const string Stage = """
        "0": [{"Background": "Story-Cove"}, {"Camera": {"position": "0, 0", "zoom": 0.5}},
              {"Character": {"NAME": "Gus", "Position": "150, -20", "prefab": "Guide", "direction": "LEFT"}}]
        """;

    private readonly GameDriver game = GameDriver.Boot(Voyages.SkipTutorials);

    public void Dispose() => game.Dispose();

    [Fact]
    public void StepsKeepTheDocumentsOrderAndIncompleteDefinitionsAreSkipped()
    {
        // One speech is complete. "Wave" names nobody on the stage, the second "Speech" has no
        // text, the lower-case "speech" key is not recognised and "CameraPan" is a bare number, so
        // one bubble is expected.
        var scene = Show("""
            "2": [{"Speech": {"name": "gus", "text": "Mind: the gap"}}, {"Wave": "character: Nobody: at all"}],
            "1": [{"Speech": "name: Gus"}, {"speech": {"name": "Gus", "text": "Unheard"}}, {"CameraPan": 3}]
            """);
        game.Step(3);

        Assert.Equal(["2", "1"], scene.StepRoot.Children.Select(step => step.Name));
        var bubble = Assert.Single(scene.Node.GetAllBelow<CutSceneSpeechBubble>(includeInactive: true));
        Assert.Equal(("Mind: the gap", new Vector2(-70, 170)), (bubble.TextLabel.Text, bubble.Offset));
        // The stage puts Gus at "150, -20", which ends on the right and bottom edges of the scene.
        Assert.Equal(new Vector2(scene.Bounds.Right, scene.Bounds.Bottom), scene.GetCaptainByName("GUS")?.Node.Position);
    }

    [Fact]
    public void ADelayedPanIsSeenToItsEndBeforeTheNextStep()
    {
        var scene = Show(""" "1": [{"CameraPan": {"endposition": "100, 0", "duration": 1, "delay": 2}}], "2": [], "3": [] """);

        // Delay and duration add up to 3 seconds: at 2.8 the first step still runs, at 3.8 the
        // second does.
        game.Wait(2.8);
        Assert.Equal(0, scene.ActiveStepIndex);

        game.Wait(1);
        Assert.Equal((1, scene.SceneCamera.CameraMaxPosition.X), (scene.ActiveStepIndex, scene.SceneCamera.Node.Position.X));
    }

    [Fact]
    public void TapsBeforeTheFirstStepAndAfterTheLastDoNothing()
    {
        var scene = Show(""" "1": [] """, transition: "Tide");
        game.WaitUntil(() => scene.Node.IsActive);
        game.TapAt(Screen.Size / 2);
        game.WaitUntil(() => scene.ActiveStep is not null);

        game.TapAt(Screen.Size / 2);
        game.TapAt(Screen.Size / 2);
        game.Wait(0.5);
        Assert.True(scene.IsAlive);

        game.WaitUntil(() => !NarrativeManager.IsCutSceneActive);
        Assert.True(UiInput.Enabled);
    }

    /// <summary>
    /// The steps are pasted after Stage inside one pair of braces, so pass JSON members without
    /// braces of their own.
    /// </summary>
    private static CutSceneController Show(string steps, string? transition = null)
    {
        NarrativeManager.Instance.ShowCutScene(
            new CutSceneSetting { SceneJSON = $"{{{Stage}, {steps}}}", InTransition = transition, OutTransition = transition });
        return Assert.IsType<CutSceneController>(Stories.Scene);
    }
}
