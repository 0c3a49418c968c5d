using SkiaSharp;

namespace Harborline.Desktop;

/// <summary>Where the portrait view lies in a window of any shape: as large as fits, in the middle, on whole pixels.</summary>
public readonly record struct Letterbox(SKSizeI Window)
{
    public SKRect View
    {
        get
        {
            var size = Vector2.Round(Screen.Size * MathF.Min(Window.Width / Screen.Width, Window.Height / Screen.Height));
            return SKRect.Create(MathF.Floor((Window.Width - size.X) / 2), MathF.Floor((Window.Height - size.Y) / 2), size.X, size.Y);
        }
    }

    /// <summary>The screen point under a pixel of the window, which counts from the top left.</summary>
    public Vector2 ToScreen(Vector2 pixel) =>
        new Vector2((pixel.X - View.Left) / View.Width, (View.Bottom - pixel.Y) / View.Height) * Screen.Size;
}
