namespace Harborline.Engine.Drawing;

/// <summary>Finds what an opaque panel hides. Under an open dialog that is most of the scene.</summary>
internal static class Occlusion
{
    /// <summary>Outlines and shadows reach a little beyond a renderer's bounds.</summary>
    private const float Overhang = 8;

    /// <summary>A turn so slight, as what is left of half a turn, that a bounding box is the box itself.</summary>
    private const float Upright = 1e-5f;

    private static readonly List<(float Bottom, float Top)> Bands = [];

    /// <summary>
    /// Gives the hidden items of a list, which runs from back to front, an opacity of zero, and tells whether an opaque panel
    /// covers the whole view.
    /// </summary>
    public static bool Apply(List<DrawList.Item> items, Rect view)
    {
        Rect cover = default;
        Bands.Clear();
        for (int i = items.Count - 1; i >= 0; i--)
        {
            var item = items[i];
            var (renderer, matrix) = (item.Renderer, item.Renderer.Node.WorldMatrix);
            if (!cover.IsEmpty && cover.Contains(renderer.LocalBounds.Expanded(Overhang).Transformed(matrix).Intersect(view)))
            {
                items[i] = item with { Opacity = 0 };
            }
            else if (renderer.OpaqueBounds is { IsEmpty: false } opaque && item is { Opacity: >= 1, Clip: DrawList.NoClip }
                && MathF.Abs(matrix.M12) < Upright && MathF.Abs(matrix.M21) < Upright)
            {
                var solid = opaque.Transformed(matrix).Intersect(view);
                if (!solid.IsEmpty && solid.Width * solid.Height > cover.Width * cover.Height)
                    cover = solid;
                if (!solid.IsEmpty && solid.Left <= view.Left && solid.Right >= view.Right)
                    Bands.Add((solid.Bottom, solid.Top));
            }
        }

        return Covers(view);
    }

    /// <summary>Whether the bands as wide as the view, as the sea below the sky, leave no gap from its foot to its top.</summary>
    private static bool Covers(Rect view)
    {
        Bands.Sort();
        float reached = view.Bottom;
        foreach (var (bottom, top) in Bands)
        {
            if (bottom > reached)
                return false;
            reached = MathF.Max(reached, top);
        }

        return reached >= view.Top;
    }
}
