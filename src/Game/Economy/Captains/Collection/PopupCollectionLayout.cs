/*
 * Builds the collection popup, the bottom bar's button for it and the card that the lists repeat.
 * Build lays out three headings, each with a grid, and gives each list its own pair, so that a
 * list can hide its heading when it is empty. Item makes a card with three faces, of which the
 * item's Refresh shows one.
 */
namespace Harborline.Game.Economy.Captains.Collection;

static class PopupCollectionLayout
{
    /// <summary>
    /// Used for the grid's cells and for the cards in them; changing only one would make cards
    /// overlap or leave gaps.
    /// </summary>
    private const float CardScale = 1.12f;

    public static Node Build()
    {
        var sort = Kit.Button(Tone.Blue, Kit.Icon("Icon-Sort", 26).As(out var sortIcon)).Named("Sort").Sized(44, 34);
        var frame = Kit.Sheet(Kit.Title("captains", "Captains"),
            Kit.ScrollColumn(
                Heading("captains-here", "At this harbour").AsNode(out var currentTitle).Add(sort),
                Cards().AsNode(out var current),
                Heading("captains-global", "On every boat").AsNode(out var globalTitle),
                Cards().AsNode(out var global),
                Heading("captains-other-seasons", "At other harbours").AsNode(out var futureTitle),
                Cards().AsNode(out var future)));

        // Each list component sits on the node of its own grid, and the three lists share Item as
        // the maker of their cards.
        var popup = new PopupCollection
        {
            ShowCashHUD = true,
            ShowBudsHUD = true,
            ShowGemsHUD = true,
            ShowBottomHUD = true,
            SortBtnHandle = sort.Node,
            SortOrderIcon = sortIcon,
            CurrentList = current.AddComponent<PopupCaptainCollectionList>(new() { ListItemPrefab = Item, HeaderLabel = currentTitle }),
            FutureList = future.AddComponent<PopupFutureCaptainCollectionList>(new() { ListItemPrefab = Item, HeaderLabel = futureTitle }),
            GlobalList = global.AddComponent<PopupGlobalCaptainCollectionList>(new() { ListItemPrefab = Item, HeaderLabel = globalTitle }),
        };
        // Wired only now, because the handler belongs to the popup, which itself needs the
        // button's node.
        sort.Clicked += popup.ToggleSort;
        return Kit.Popup(popup, frame);
    }

    public static Button BottomBarButton()
    {
        var icon = Kit.Icon("Icon-Captain", 40).With(new HudDooberTarget(HudLanding.Captains));
        var button = HudKit.BottomButton(icon, "captains", "Captains").Add(Kit.Badge().As(out var badge));
        // The one badge is handed over twice: its node to be shown or hidden, and its label to
        // take the count.
        return button.With(new CaptainCollectionButtonController { Badge = badge.Node, BadgeLabel = badge });
    }

    private static Stack Heading(string key, string text) => Kit.Heading(Kit.Ink(key, text));

    private static Grid Cards() => Kit.Grid(Kit.CardWidth * CardScale, Kit.CardHeight * CardScale, gap: 10)
        .Set(grid => (grid.Columns, grid.Padding) = (3, new Insets(4, 2)));

    private static PopupCaptainCollectionListItem Item()
    {
        // Set close and low, so that a name of two lines keeps clear of it.
        var whereToFind = Kit.Outlined().Wrapping().Set(label => label.Renderer.LineSpacing = 0.8f).Across(Anchor.Bottom, 27, 3, margin: 7);
        // The name label of the Locked face is not captured, so no captain's name is written
        // there. Only EligibleToUnlock gives its portrait, name and role disc to the item.
        var faces = new TransformToggle().Named("Faces").Add(
            CaptainCardLayout.Build(whereToFind).Named("Unlocked").As(out var panel),
            BlankCard("Locked", Kit.Outlined("?", 58), CaptainCardLayout.Name()),
            BlankCard("EligibleToUnlock", CaptainCardLayout.Portrait().As(out var portrait), CaptainCardLayout.Name().As(out var name))
                .Add(CaptainCardLayout.RoleDisc(Kit.Icon(23).As(out var role)).As(out var circle)));

        // The role image and its circle stand at the same index in their arrays, which is how
        // Refresh pairs them.
        var item = new PopupCaptainCollectionListItem
        {
            LockedUnlockedToggle = faces,
            CaptainInfoComponent = panel,
            LockedCaptainIconImage = portrait,
            NameLabels = [name],
            FishImages = [role],
            FishImageCircles = [circle],
        };
        // The scale is set on the inner group, not on the item's own node. The whereToFind label
        // lies beside the faces and not inside one, so it can be seen whichever face is up.
        Kit.Tappable(item.With(new TouchArea())).OnClick(item.ManagerCardClicked)
            .Add(Kit.Group("Card", faces, whereToFind).Sized(Kit.CardWidth, Kit.CardHeight).Scaled(CardScale));
        return item;
    }

    /// <summary>
    /// The last Set ignores the card it is given: it only moves the name, after Kit.Card has taken
    /// the label in.
    /// </summary>
    private static Image BlankCard(string state, SceneObject picture, UILabel name) =>
        Kit.Card(RarityLevels.Common, picture, name).Named(state)
        .Set(card => card.Sprite = CardFrames.DefaultFrame.FrameSprite).Set(_ => name.At(0, 32));
}
