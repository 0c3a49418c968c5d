namespace Harborline.Game.Scene.Scrolling;

/// <summary>Sizes the camera's bounds to the harbour, which is the taller the more lines it has.</summary>
public sealed class GameScrollingArea : Singleton<GameScrollingArea>
{
    /// <summary>How much larger the bounds are than the scene.</summary>
    public Vector2 Padding { get; init; }

    /// <summary>The middle of the bounds' lower edge.</summary>
    public Vector2 Offset { get; init; }

    /// <summary>How much further down the bounds reach, so that the name board can rise clear of the pills above the bottom bar.</summary>
    public float Footroom { get; init; }

    public void RefreshSize()
    {
        var footroom = new Vector2(0, Footroom);
        var area = Node.Require<Collider>();
        area.Size = new Vector2(GameScene.SceneWidth, GameScene.SceneHeight) + Padding + footroom;
        area.Offset = Offset - footroom + new Vector2(0, area.Size.Y / 2);

        var camera = DraggableCamera.Instance;
        camera.RootBoundsCollider = area;
        camera.Press(true);
        camera.ConstrainToBounds(immediate: false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        GameEvents.OnBoatsAdded += RefreshSize;
        GameEvents.OnLocationChanged += RefreshSize;
    }

    protected override void OnStart() => RefreshSize();

    protected override void OnDestroy()
    {
        GameEvents.OnBoatsAdded -= RefreshSize;
        GameEvents.OnLocationChanged -= RefreshSize;
    }
}
