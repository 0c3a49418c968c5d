namespace Harborline.Engine.Drawing;

/// <summary>Finds what an opaque panel hides. Under an open dialog that is most of the scene.</summary>
internal static class Occlusion
{
    /// <summary>Outlines and shadows reach a little beyond a renderer's bounds.</summary>
    private const float Overhang = 8;

    /// <summary>Gives the hidden items of a list, which runs from back to front, an opacity of zero.</summary>
    public static void Apply(List<DrawList.Item> items, Rect view)
    {
        Rect cover = default;
        for (int i = items.Count - 1; i >= 0; i--)
        {
            var item = items[i];
            var (renderer, matrix) = (item.Renderer, item.Renderer.Node.WorldMatrix);
            if (!cover.IsEmpty && cover.Contains(renderer.LocalBounds.Expanded(Overhang).Transformed(matrix).Intersect(view)))
            {
                items[i] = item with { Opacity = 0 };
            }
            else if (renderer.OpaqueBounds is { IsEmpty: false } opaque && item is { Opacity: >= 1, Clip: DrawList.NoClip }
                && matrix is { M12: 0, M21: 0 })
            {
                var solid = opaque.Transformed(matrix).Intersect(view);
                if (!solid.IsEmpty && solid.Width * solid.Height > cover.Width * cover.Height)
                    cover = solid;
            }
        }
    }
}
