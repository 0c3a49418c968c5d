namespace Harborline.Game.Core.Lifetime;

/// <summary>The shape of the view, by which layouts choose their settings.</summary>
public static class GameViewScreenHelper
{
    public static Vector2 PixelDimensions => Screen.Size;

    public static float AspectRatio => Screen.Width / Screen.Height;
}
