/*
 * Builds the gift popup. The dialog is made first, since the popup requires its message label and
 * tile grid; the popup then calls Tile once for each entry of a gift and parents the result to the
 * grid.
 */
namespace Harborline.Game.Online.Sessions;

static class PopupAdminRewardLayout
{
    private const float TileSize = 84;

    public static Node Build()
    {
        var frame = Kit.Dialog(Tone.Gold, Kit.Title("gift-title", "A Gift for You"),
            Kit.Showcase(120, Kit.Icon("Icon-Gift", 92).With(new Sway { Rock = 5, Breath = 0.04f })),
            Kit.Body().Tall(44).As(out var message),
            Kit.Scroll(Axis.Vertical, Kit.Grid(TileSize, TileSize).Set(grid => grid.CentersLastRow = true).AsNode(out var tiles).Node)
                .As(out var scroll),
            Kit.Button(Tone.Go, "gift-collect", "Collect").As(out var collect));

        // However long the list, the button stays on the screen.
        scroll.Tall(TileSize);
        // Sits on the grid and passes its height on to the scroll area, up to 84 * 3.5 = 294: a
        // grid 168 high gives 168, one 420 high gives 294.
        tiles.With(new HeightFollower { Follower = scroll.Node, MaxHeight = TileSize * 3.5f });
        // The message comes from outside the game, so tags in it are shown as text.
        message.Renderer.ReadsTags = false;

        var popup = new PopupAdminReward
        {
            MessageLabel = message,
            RewardListItemPreset = Tile,
            RewardListItemRoot = tiles,
            ShowCloseButton = false,
        };
        collect.Clicked += popup.RewardCollected;
        return Kit.Popup(popup, frame);
    }

    private static PopupAdminRewardListItem Tile()
    {
        var (icon, quantity) = (Kit.Icon(52).At(0, 10), Kit.Outlined("", 18).Across(Anchor.Bottom, 22, 3, margin: 3));
        return new PopupAdminRewardListItem { Icon = icon, QuantityLabel = quantity }
            .With(Kit.Panel(Theme.Well, 12, outline: 0)).Add(icon, quantity);
    }

    private sealed class HeightFollower : Component
    {
        public required Node Follower { get; init; }
        public required float MaxHeight { get; init; }

        /// <summary>
        /// Runs when the grid's own rectangle changes, so the scroll area follows as tiles are
        /// added or destroyed.
        /// </summary>
        protected override void OnRectChanged() => Follower.Height = MathF.Min(Node.Height, MaxHeight);
    }
}
