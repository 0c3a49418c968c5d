namespace Harborline.Engine.Drawing;

/// <summary>An orthographic view of the world, centred on its node. Without any camera the view rests on the origin.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> ActiveCameras = [];

    /// <summary>The active camera that was marked as the main one.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in ActiveCameras)
            {
                if (camera.IsMain)
                    return camera;
            }

            return null;
        }
    }

    public bool IsMain { get; init; }

    /// <summary>Cameras draw in rising depth, each over the one before.</summary>
    public int Depth { get; init; }

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = Screen.Height / 2;

    /// <summary>The layers that it draws, as the bits of <see cref="Layer.Mask"/>.</summary>
    public uint LayerMask { get; set; } = uint.MaxValue;

    public Color Background { get; set; } = Color.Clear;

    public float Aspect => Screen.Width / Screen.Height;

    /// <summary>The part of the world that it shows.</summary>
    public Rect View => Rect.Around(Node.Position, Screen.Size * UnitsPerPoint);

    /// <summary>What the main camera shows, or the resting view.</summary>
    public static Rect MainView => Main?.View ?? Rect.Around(Vector2.Zero, Screen.Size);

    internal static List<Camera> Active => ActiveCameras;

    internal float UnitsPerPoint => Size * 2 / Screen.Height;

    public Vector2 ScreenToWorld(Vector2 point) => ViewportToWorld(point / Screen.Size);

    public Vector2 WorldToScreen(Vector2 point) => WorldToViewport(point) * Screen.Size;

    /// <summary>The viewport runs from 0 to 1 over the view.</summary>
    public Vector2 ViewportToWorld(Vector2 point) => View.PointAt(point);

    public Vector2 WorldToViewport(Vector2 point) => (point - View.Min) / View.Size;

    protected override void OnEnable() => ActiveCameras.Insert(ActiveCameras.FindLastIndex(other => other.Depth <= Depth) + 1, this);

    protected override void OnDisable() => ActiveCameras.Remove(this);
}
