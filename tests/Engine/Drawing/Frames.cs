using SkiaSharp;

namespace Harborline.Engine.Tests.Drawing;

/// <summary>Whole frames of the running engine, drawn on a raster surface, and how far two of them differ.</summary>
internal static class Frames
{
    public static SKBitmap Draw(float density = 1)
    {
        var bitmap = new SKBitmap((int)(Screen.Width * density), (int)(Screen.Height * density));
        using var canvas = new SKCanvas(bitmap);
        GameLoop.Draw(canvas, SKRect.Create(bitmap.Width, bitmap.Height));
        return bitmap;
    }

    /// <summary>The largest difference of a colour channel between two pixels in the same place.</summary>
    public static int LargestDifference(SKBitmap a, SKBitmap b)
    {
        int largest = 0;
        for (int y = 0; y < a.Height; y++)
        {
            for (int x = 0; x < a.Width; x++)
            {
                SKColor p = a.GetPixel(x, y), q = b.GetPixel(x, y);
                largest = Math.Max(largest, Math.Max(Math.Abs(p.Red - q.Red), Math.Max(Math.Abs(p.Green - q.Green), Math.Abs(p.Blue - q.Blue))));
            }
        }

        return largest;
    }
}
