/*
 * Builds the two vertical reward lists and the rows that they repeat. Each list gets a row method
 * as its item prefab, and both methods go through Row, which lays out the picture, the texts and
 * the tick and lock. The parts come back in a RewardRowView, through which RewardRow fills them
 * later.
 */
namespace Harborline.Game.Events.Prizes.Rows;

public static class RewardRowLayouts
{
    public static PopupEventRewardsList List() =>
        Kit.Column().Gap(6).As(out var rows).Node.AddComponent(new PopupEventRewardsList { LayoutGroup = rows, ListItemPrefab = PlainRow });

    public static PopupEventRewardsCashGoalList CashGoalList() =>
        Kit.Column().Gap(6).As(out var rows).Node
            .AddComponent(new PopupEventRewardsCashGoalList { LayoutGroup = rows, ListItemPrefab = LargeRow });

    private static PopupEventRewardsListItem PlainRow() =>
        Row(36, out var view).AddComponent(new PopupEventRewardsListItem { View = view });

    private static PopupEventRewardsCashGoalListItem LargeRow()
    {
        // Made ahead of the row, because Row places it behind the icon and the RarityColorSetter
        // below needs the same image.
        var glow = Kit.Icon("Glow", 96);
        // Fill shows the "New!" badge only for a captain whom the player has not unlocked.
        var row = Row(64, out var view, glow)
            .Add(Kit.Outlined("event-reward-new", "New!", 14).Pinned(Anchor.TopLeft, 24, -10).AsNode(out var isNew));
        return row.AddComponent(new PopupEventRewardsCashGoalListItem
        {
            View = view,
            Glow = glow.Node.AddComponent(new RarityColorSetter { Image = glow }),
            VisibleIfNewStrain = isNew,
        });
    }

    private static Node Row(float iconSize, out RewardRowView view, SceneObject? behindIcon = null)
    {
        // The glow goes into the group before the icon, to lie behind it; a plain row passes none.
        var row = Kit.Row(
            Kit.Group("Picture", behindIcon, Kit.Icon(iconSize).As(out var icon)).Sized(iconSize, iconSize),
            Kit.Column(
                Kit.Ink().FlexWidth().Aligned(Anchor.Left).As(out var label),
                Kit.Ink("", Theme.SmallText).FlexWidth().Aligned(Anchor.Left).Tinted(Theme.Faded).As(out var goal)).Gap(0),
            Kit.Icon("Icon-Check", 28).Set(it => it.Color = Theme.Gain).AsNode(out var completed),
            Kit.Icon("Icon-Lock", 28).AsNode(out var incomplete));
        // Tick and lock are both built, and RewardRow.OnUpdate shows one of them at a time.
        view = new RewardRowView(icon, label, goal, completed, incomplete);
        return row.InWell().Padded(12, 6).Node;
    }
}
