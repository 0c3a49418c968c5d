/*
 * Builds the deal reward list and supplies Line as the maker of its rows, each with the icons and
 * labels that DealRewardListItem fills.
 */
namespace Harborline.Game.Store.Contents;

public static class DealRewardListLayout
{
    /// <summary>A column as tall as its lines, 40 units each.</summary>
    public static DealRewardList Build() => new DealRewardList { ListItemPrefab = Line }.With(
        new Stack(Axis.Vertical) { Spacing = 4, FitsHeight = true }).FlexWidth();

    private static DealRewardListItem Line()
    {
        // A row of 36 plus the column's spacing of 4 makes the 40 units a line.
        var row = Kit.StatRow(
            Kit.Icon(30).Add(Kit.Icon(18).Pinned(Anchor.BottomRight, -2, 6).As(out var second)).As(out var icon),
            Kit.Ink().Wrapping().As(out var description),
            Kit.Ink("", 18).As(out var quantity)).Tall(36);
        return row.Node.AddComponent(
            new DealRewardListItem { Icon = icon, Icon2 = second, DescriptionLabel = description, QuantityLabel = quantity });
    }
}
