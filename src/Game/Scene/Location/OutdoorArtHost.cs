/*
 * Keeps the current skin's outdoor art under LocationOutdoorArtRoot, rebuilding it at the start
 * and on each OnLocationChanged. Subclasses can finish new art in OnArtPlaced. The Min and Max
 * properties are computed on each read, so they follow the node and the scene's size.
 */
namespace Harborline.Game.Scene.Location;

/// <summary>Shows the current location's outdoor art, and replaces it when the player travels.</summary>
public abstract class OutdoorArtHost : BaseComponent
{
    public required Node LocationOutdoorArtRoot { get; init; }
    public float MinMaxPositionExtra { get; init; }

    public float MinX => Node.Position.X - MinMaxPositionExtra;
    public float MaxX => Node.Position.X + GameScene.SceneWidth + MinMaxPositionExtra;

    /// <summary>The upper edge of the scene.</summary>
    public float MinY => Node.Position.Y + GameScene.SceneHeight;

    /// <summary>The lower edge of the scene.</summary>
    public float MaxY => Node.Position.Y - GameScene.SceneHeight;

    public void RefreshSkin()
    {
        foreach (var art in LocationOutdoorArtRoot.AllChildren())
            art.DestroyNow();
        foreach (var element in Node.GetAllBelow<SceneElement>())
            element.Node.Destroy();
        // Without a current skin the root stays empty and OnArtPlaced is not called.
        if (LocationSkinManager.Existing?.CurrentLocationSkin is { } skin)
            OnArtPlaced(skin.OutdoorSceneArt.InstantiateNode(LocationOutdoorArtRoot));
    }

    protected virtual void OnArtPlaced(Node art) { }

    /// <summary>
    /// A subclass that overrides this must call it, or the art is neither placed nor replaced on
    /// travel.
    /// </summary>
    protected override void OnStart()
    {
        RefreshSkin();
        GameEvents.OnLocationChanged += RefreshSkin;
    }

    /// <summary>
    /// The event would otherwise keep a destroyed host and go on calling it.
    /// </summary>
    protected override void OnDestroy() => GameEvents.OnLocationChanged -= RefreshSkin;
}
