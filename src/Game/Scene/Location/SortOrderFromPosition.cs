/*
 * Works out a sorting order from the node's height on each update and gives it to the group and
 * the sprite, whichever are set.
 */
namespace Harborline.Game.Scene.Location;

/// <summary>Draws what stands lower in front of what stands higher.</summary>
public sealed class SortOrderFromPosition : Component
{
    public SortingGroup? SortingGroup { get; init; }
    public SpriteRenderer? Sprite { get; init; }
    public int BaseSortOrder { get; set; }
    public float YMultiplier { get; init; } = -0.1f;

    protected override void OnUpdate()
    {
        // With the default multiplier, a Y of -25 adds 3 and a Y of 25 adds -2, so the lower one
        // gets the higher order.
        var order = BaseSortOrder + (int)MathF.Ceiling(Node.Position.Y * YMultiplier);
        SortingGroup?.SortingOrder = order;
        Sprite?.SortingOrder = order;
    }
}
