/*
 * Lays the row out again and rolls new sprites, either when the node is enabled or in the next
 * update after RefreshNow is set.
 */
namespace Harborline.Game.UI.Effects;

/// <summary>A row of random sprites at the spacing of its node's <see cref="TransformFixedSpacing"/>.</summary>
public sealed class FixedSpaceRandomSprites : Component
{
    public bool RefreshOnEnable { get; set; }
    public bool RefreshNow { get; set; }

    public void Refresh()
    {
        // Spacing comes first, because SetStartPosition takes the current place as the centre for
        // the random offset. Without the reset of LocalY, vertical offsets would add up over
        // refreshes.
        Node.Get<TransformFixedSpacing>()?.Refresh();
        foreach (var sprite in Node.GetAllBelow<RandomizeSprite>())
        {
            sprite.Node.LocalY = 0;
            sprite.SetStartPosition();
            sprite.Randomize();
        }
    }

    protected override void OnEnable()
    {
        if (RefreshOnEnable)
            Refresh();
    }

    protected override void OnUpdate()
    {
        if (!RefreshNow)
            return;
        RefreshNow = false;
        Refresh();
    }
}
