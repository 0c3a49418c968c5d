namespace Harborline.Game.Scene.Location;

/// <summary>Pins scenery to one end of the scene and keeps it in front of the camera, wherever that slides sideways.</summary>
public abstract class SceneAnchor : Component
{
    public Vector2 Offset { get; init; }
    public string SortingLayerName { get; set; } = "";
    public int SortingOrder { get; set; }

    protected abstract float EdgeY { get; }

    protected void Sort(Node? root)
    {
        if (root?.GetBelow<SortingGroup>() is { } group)
            (group.SortingLayer, group.SortingOrder) = (SortingLayers.Named(SortingLayerName), SortingOrder);
    }

    // Late, because the camera's tweens run after the updates and the scenery must not trail it.
    protected override void OnLateUpdate()
    {
        var position = new Vector2(GameScene.View.Center.X, EdgeY) + Offset;
        if (Node.Position != position)
            Node.Position = position;
    }
}

/// <summary>Holds the horizon above the last line.</summary>
public sealed class SceneTopAnchor : SceneAnchor
{
    public const string RaindropsName = "Raindrops";

    private const float EdgeWithoutScene = SceneController.LocationArtTestSceneHeight - 50;

    public bool SetRaindropLayer { get; init; }

    protected override float EdgeY => SceneController.Instance?.MinY ?? EdgeWithoutScene;

    protected override void OnStart()
    {
        // The first elements are emitted in this same phase, at the anchor's height.
        OnLateUpdate();
        if (SetRaindropLayer)
            Sort(Node.Find(RaindropsName));
    }
}

/// <summary>Holds the land below the first line.</summary>
public sealed class SceneBottomAnchor : SceneAnchor
{
    public bool ShouldSetSortingLayer { get; init; }

    protected override float EdgeY => GameScene.SceneBottom.Y;

    public void SetSortingLayer() => Sort(Node);

    protected override void OnStart()
    {
        if (ShouldSetSortingLayer)
            SetSortingLayer();
    }
}
