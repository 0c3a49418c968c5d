namespace Harborline.Game.Scene.Location;

/// <summary>The game scene's holder of the outdoor art, which it also names and sorts.</summary>
public sealed class SceneController : OutdoorArtHost
{
    /// <summary>The scene's height while there are no lines to measure.</summary>
    public const float LocationArtTestSceneHeight = 300;

    /// <summary>The one that was created last, while it lives.</summary>
    public static SceneController? Instance { get => field.IsAlive ? field : null; private set; }

    protected override void OnCreate() => Instance = this;

    protected override void OnArtPlaced(Node art) => art.GetOrAdd<LocationSceneComponent>().Initialize();
}
