/*
 * Assembles the boat collection popup and the bottom bar button for it. The page stacks two headed
 * columns, and each column's node gets the list component that fills it with cards.
 */
namespace Harborline.Game.Progression.BoatCards;

static class PopupBoatCollectionLayout
{
    public static Node Build()
    {
        var page = Kit.ScrollColumn(
            Kit.Heading(Kit.Ink().As(out var place)),
            Kit.Column().Named("Here").AsNode(out var here),
            Kit.Heading(Kit.Ink("captains-other-seasons", "At other harbours")).AsNode(out var futureHeading),
            Kit.Column().Named("Elsewhere").AsNode(out var elsewhere));

        // Created before the popup because LocationBoatsUI needs it as its BoatList.
        // ListItemPrefab takes the Build method itself, not a finished card, so each call yields a
        // separate card with its own handlers.
        var current = here.AddComponent(new PopupCollectionBoatList { ListItemPrefab = CollectionBoatItemLayout.Build });
        var popup = new PopupBoatCollection
        {
            ShowCashHUD = true,
            ShowBudsHUD = true,
            ShowGemsHUD = true,
            ShowBottomHUD = true,
            Page = page,
            CurrentBoats = here.AddComponent(new LocationBoatsUI { BoatList = current, CurrentBoatsLabel = place }),
            FutureList = elsewhere.AddComponent(new PopupCollectionFutureBoatList { ListItemPrefab = CollectionBoatItemLayout.Build }),
            FutureHeading = futureHeading,
        };
        return Kit.Popup(popup, Kit.Sheet(Kit.Title("boats", "Boats"), page));
    }

    public static Button BottomBarButton()
    {
        var icon = Kit.Icon("Icon-Boat-HUD", 42).With(new HudDooberTarget(HudLanding.Boats));
        var button = HudKit.BottomButton(icon, "boats", "Boats").Add(Kit.Badge().As(out var badge));
        // One badge serves twice: its node to be shown or hidden, its label for the text.
        return button.With(new BoatCollectionButtonController { Badge = badge.Node, BadgeLabel = badge });
    }
}
