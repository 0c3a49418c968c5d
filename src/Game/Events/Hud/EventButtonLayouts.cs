/*
 * Builds the event button, the tips pill and the offers list as scene objects for the HUD's rail
 * and strip. Each method makes the widgets first, hands them to a controller that fills and
 * switches them, and then names the slot. Text that starts out empty is left for the controller to
 * write.
 */
namespace Harborline.Game.Events.Hud;

/// <summary>The events' buttons in the HUD. Each stands in a column that shrinks to nothing while it is hidden.</summary>
static class EventButtonLayouts
{
    public static SceneObject EventButton()
    {
        var enter = HudKit.RailButton(Tone.Purple, Kit.Icon("Icon-Calendar", 46).As(out var icon), Kit.Outlined("", 12).As(out var timer))
            .Named("Enter").Add(Kit.Badge().AsNode(out var badge));
        var exit = HudKit.RailButton(Tone.Blue, Kit.Group("Arrow", Kit.Icon("Icon-Back", 26).At(-1, 5))).Named("Exit")
            .Add(Kit.Outlined("", Theme.SmallestText).Wrapping().Set(label => label.Renderer.LineSpacing = 0.75f)
                .Across(Anchor.Bottom, 26, -9, margin: -7).As(out var home));

        // The out variables above must be filled before this point, as the controller takes its
        // labels, icon and nodes from them.
        var hud = new EventActiveHUD
        {
            TimerLabel = timer,
            ReturnLocationTitle = home,
            Icon = icon,
            EnterEventButton = enter.Node,
            ExitEventButton = exit.Node,
            EventBadge = badge,
            Preview = new EventSkinPreview(),
        };
        // Only the inner column starts inactive. The controllers sit on the outer one, so hiding
        // the buttons does not switch off the components that must show them again.
        return Kit.Column(Kit.Column(enter.OnClick(hud.OnClicked), exit.OnClick(hud.ExitEvent)).Inactive())
            .Named(nameof(EventActiveHUD)).With(hud, hud.Preview).In(HudSlot.Rail);
    }

    public static SceneObject TipsButton()
    {
        var pill = HudKit.Pill(Kit.Icon("Icon-Help", 22), Kit.Outlined("event-tips-label", "Tips", 14)).Named("Tips");
        // ViewRoot is the tappable pill, not the row that carries the controller, so the
        // controller's Refresh can hide the pill without disabling itself.
        var controller = new EventTipsButtonController { ViewRoot = Kit.Tappable(pill).As(out var button).Node };
        return Kit.Row(button.OnClick(controller.OnClicked)).Hugging().With(controller).In(HudSlot.Strip);
    }

    public static SceneObject Offers() =>
        // Every icon shows the first offer of both paths, so a second one would only repeat them.
        Kit.Column().As(out var column)
            .With(new EventOfferHUDList { LayoutGroup = column, ListItemPrefab = EventOfferHUDIcon.Build, OfferDisplayLimit = 1 })
            .In(HudSlot.Rail);
}
