/*
 * Paints one frame: each active camera's view in list order, or the main view when no camera is
 * active, all through one painter. For each view, Collect fills the shared static list, the
 * background is cleared if it will show, and DrawView paints the list. DrawView must therefore
 * directly follow the Collect for its own view, and draws cannot overlap.
 */
using SkiaSharp;

namespace Harborline.Engine.Drawing;

/// <summary>Draws every camera's view into a rectangle of a surface.</summary>
internal static class SceneDrawer
{
    private const float Invisible = 1 / 255f;

    private static readonly DrawList List = new();
    private static Painter? keptPainter;

    public static void Draw(SKCanvas canvas, SKRect pixels)
    {
        // The painter is reused while the canvas is the same object; another canvas replaces it.
        var painter = keptPainter = keptPainter?.Canvas == canvas ? keptPainter : new Painter(canvas);
        // Pixels per view unit: 1600 pixels over a height of 800 gives 2.
        painter.ViewDensity = pixels.Height / Screen.Height;
        painter.VisiblePixels = new Rect(pixels.Left, pixels.Top, pixels.Width, pixels.Height);

        int saved = canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(pixels);
        if (Camera.Active.Count == 0)
        {
            if (!Collect(Camera.MainView, uint.MaxValue))
                canvas.DrawColor(SKColors.Black);
            DrawView(painter, Camera.MainView, pixels);
        }

        for (int i = 0; i < Camera.Active.Count; i++)
        {
            // What an opaque panel covers whole need not be cleared first: that would fill every pixel twice.
            var camera = Camera.Active[i];
            bool isCovered = Collect(camera.View, camera.LayerMask);
            // Only the first camera lays black under a translucent background; later ones blend
            // over what is already painted.
            if (i == 0 && camera.Background.A < 1 && !isCovered)
                canvas.DrawColor(SKColors.Black);
            if (camera.Background.A > 0 && !isCovered)
                canvas.DrawColor(camera.Background.ToSkia(), SKBlendMode.SrcOver);
            DrawView(painter, camera.View, pixels);
        }

        canvas.RestoreToCount(saved);
        RasterCache.EndDraw();
        PictureCache.EndDraw();
    }

    /// <summary>Lists what the view shows, and tells whether an opaque panel covers all of it.</summary>
    private static bool Collect(Rect view, uint layers)
    {
        List.Collect(view, layers);
        return Occlusion.Apply(List.Items, view);
    }

    /// <summary>Draws what <see cref="Collect"/> listed.</summary>
    private static void DrawView(Painter painter, Rect view, SKRect pixels)
    {
        // Flips y, since pixels count downwards: at 2 pixels per unit, a point 100 units below the
        // view's top lands 200 pixels under the rectangle's top.
        var toPixels = Matrix3x2.CreateTranslation(-view.Left, -view.Top)
            * Matrix3x2.CreateScale(pixels.Width / view.Width, -pixels.Height / view.Height)
            * Matrix3x2.CreateTranslation(pixels.Left, pixels.Top);

        int unclipped = painter.Canvas.Save();
        int clip = DrawList.NoClip;
        foreach (var item in List.Items)
        {
            if (item.Opacity < Invisible)
                continue;
            if (item.Clip != clip)
            {
                // Clips can only narrow, so the previous one is undone before another is applied.
                // Neighbours with equal clips share one.
                painter.Canvas.RestoreToCount(unclipped);
                painter.Canvas.Save();
                ApplyClip(painter, clip = item.Clip, toPixels);
            }

            (painter.Opacity, painter.Material) = (item.Opacity, item.Renderer.Material);
            // Set after ApplyClip, which overwrites the transform.
            painter.Transform = item.Renderer.Node.WorldMatrix * toPixels;
            item.Renderer.Draw(painter);
        }

        painter.Canvas.RestoreToCount(unclipped);
    }

    private static void ApplyClip(Painter painter, int clip, in Matrix3x2 toPixels)
    {
        // Walks from the innermost mask outwards, so nested masks intersect.
        for (; clip != DrawList.NoClip; clip = List.Clips[clip].Outer)
        {
            var mask = List.Clips[clip].Mask;
            painter.Transform = mask.Node.WorldMatrix * toPixels;
            painter.Clip(mask.Node.Rect, mask.CornerRadius, mask.IsInverted);
        }
    }
}
