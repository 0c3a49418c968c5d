namespace Harborline.Game.Store.Shelves;

/// <summary>
/// Leaves out the words of a tile that the edge of its rack cuts, so that the tile that peeks in to show that the rack goes on
/// reads as a tile, not as a clipped name. They come back as soon as the tile is scrolled wholly into view.
/// </summary>
public sealed class PeekingTiles : Component
{
    // So much of a tile may pass the edge, about an outline's width, and the tile still counts as whole.
    private const float Slack = 1;

    private ScrollView Rack => field ??= Node.Require<ScrollView>();

    protected override void OnLateUpdate()
    {
        var view = Node.WorldRect;
        foreach (var label in Rack.Content.GetAllBelow<Label>())
        {
            if (TileOf(label.Node) is not { } tile)
                continue;
            var box = tile.WorldRect;
            label.Enabled = box.Left >= view.Left - Slack && box.Right <= view.Right + Slack;
        }
    }

    /// <summary>The tile that the text is on: the button nearest above it.</summary>
    private Node? TileOf(Node node)
    {
        for (var above = node.Parent; above is not null && above != Rack.Content; above = above.Parent)
        {
            if (above.Get<Button>() is not null)
                return above;
        }

        return null;
    }
}
