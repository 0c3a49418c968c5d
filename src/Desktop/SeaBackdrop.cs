/*
 * Fills the part of the window that the view leaves free with rows of wavelets, and draws a border
 * around the view. Draw clips the view out first, so nothing here paints over it; the path and
 * paints are reused between calls until Dispose.
 */
using SkiaSharp;

namespace Harborline.Desktop;

/// <summary>The open sea that fills the window around the view.</summary>
internal sealed class SeaBackdrop : IDisposable
{
    private const float WaveSpacing = 110;
    private const float EdgeWidth = 3;

    private static readonly SKColor Sea = new(0x12, 0x62, 0xa3);

    private readonly SKPath wavelet = SKPath.ParseSvgPathData("M-20 0 q10 9 20 0 q10 9 20 0");
    private readonly SKPaint edge = new() { Color = new SKColor(0x17, 0x30, 0x4f) };
    private readonly SKPaint foam = new()
    {
        Color = new SKColor(0x2a, 0x80, 0xc0),
        Style = SKPaintStyle.Stroke,
        StrokeWidth = 3,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
        IsAntialias = true,
    };

    public void Draw(SKCanvas canvas, Letterbox box)
    {
        var view = box.View;
        if (view.Size == box.Window)
            return;

        var scale = view.Height / Screen.Height;
        canvas.Save();
        canvas.ClipRect(view, SKClipOperation.Difference);
        canvas.DrawColor(Sea);
        // Rows lie 55 units apart and odd rows start 55 in, which staggers the wavelets; at a
        // scale of 2 both come to 110 pixels.
        for (var row = 0; row * scale * WaveSpacing / 2 < box.Window.Height; row++)
        {
            for (var x = row % 2 * WaveSpacing / 2; x * scale < box.Window.Width; x += WaveSpacing)
            {
                canvas.SetMatrix(SKMatrix.CreateScaleTranslation(scale, scale, x * scale, row * scale * WaveSpacing / 2));
                canvas.DrawPath(wavelet, foam);
            }
        }

        // The view is in pixels, so the wavelets' scaling must go first. The clip then cuts the
        // middle out of the filled rectangle and leaves only the border.
        canvas.ResetMatrix();
        canvas.DrawRect(SKRect.Inflate(view, EdgeWidth * scale, EdgeWidth * scale), edge);
        canvas.Restore();
    }

    public void Dispose()
    {
        wavelet.Dispose();
        edge.Dispose();
        foam.Dispose();
    }
}
