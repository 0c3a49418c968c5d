/*
 * Joins the world bounds of the renderers collected from the node and gives the collider their
 * centre and size on each fitted axis, when Refresh is called or in every update if
 * RefreshPerFrame is set.
 */
namespace Harborline.Game.UI.Placement;

/// <summary>Sizes its node's collider to what is drawn on the node and below it.</summary>
public sealed class FitColliderToChildren : Component
{
    private readonly List<Renderer> renderers = [];

    public bool RefreshPerFrame { get; set; }
    public Vector2 Offset { get; set; }
    public Vector2 Padding { get; set; }
    public bool FitX { get; set; } = true;
    public bool FitY { get; set; } = true;

    public void Refresh()
    {
        var collider = Node.GetOrAdd<Collider>();
        renderers.Clear();
        Node.CollectBelow(renderers);
        if (renderers.Count == 0)
        {
            // With nothing to measure, both axes collapse, whatever FitX and FitY say.
            collider.Offset = collider.Size = Vector2.Zero;
            return;
        }

        var bounds = renderers[0].WorldBounds;
        foreach (var renderer in renderers)
            bounds = bounds.Union(renderer.WorldBounds);
        // Bounds centred at x = 4 on a node at x = 3 give 1, plus Offset.
        collider.Offset = collider.Offset.Taking(bounds.Center - Node.Position + Offset, FitX, FitY);
        collider.Size = collider.Size.Taking(bounds.Size + Padding, FitX, FitY);
    }

    protected override void OnUpdate()
    {
        if (RefreshPerFrame)
            Refresh();
    }
}
