namespace Harborline.Game.Scene.CutScenes.Stage;

/// <summary>Cut-scenes and their transitions have cameras of their own; the harbour's does not see them.</summary>
public static class StoryLayers
{
    public static Layer Scene { get; } = Layer.Named("Cut-Scene");

    public static Layer Transition { get; } = Layer.Named("Transition");

    public static uint AllOthers => ~(Scene.Mask | Transition.Mask);
}
