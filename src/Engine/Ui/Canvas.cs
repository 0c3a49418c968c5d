namespace Harborline.Engine.Ui;

/// <summary>Draws its subtree in hierarchy order, as one piece of the draw order.</summary>
public sealed class Canvas : Sortable
{
    private static readonly List<Canvas> Following = [];

    /// <summary>
    /// Keeps the node over a camera's whole view, at the screen's size. Its elements still have true world positions, so
    /// things can fly between the scene and the interface.
    /// </summary>
    public bool CoversScreen { get; init; }

    /// <summary>The camera to cover; null for the main one.</summary>
    public Camera? Camera { get; set; }

    /// <summary>A root for interface elements: 450 by 800 units that stay put while the camera moves.</summary>
    public static Canvas OnScreen(int order = 0, SortingLayer layer = SortingLayer.Interface) =>
        new Canvas { CoversScreen = true, SortingLayer = layer, SortingOrder = order }.Sized(Screen.Width, Screen.Height);

    /// <summary>Moves screen canvases to where their cameras are now. The engine does it before every late update and draw.</summary>
    public static void FollowCameras()
    {
        foreach (var canvas in Following)
            canvas.Follow();
    }

    protected override void OnEnable()
    {
        if (!CoversScreen)
            return;
        Following.Add(this);
        Follow();
    }

    protected override void OnDisable() => Following.Remove(this);

    private void Follow()
    {
        var view = Camera.IsAlive ? Camera.View : Camera.MainView;
        Node.Size = Screen.Size;
        Node.WorldScale = view.Size / Screen.Size;
        Node.Position = view.Center;
    }
}
