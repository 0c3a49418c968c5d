namespace Harborline.Engine.Drawing;

/// <summary>
/// The view, which the game sees as the whole screen whatever the window's size. Screen points are in its units,
/// counted from the bottom left.
/// </summary>
public static class Screen
{
    public const float Width = 450;
    public const float Height = 800;

    public static Vector2 Size => new(Width, Height);

    public static Rect SafeArea => new(Vector2.Zero, Size);
}
