/*
 * Builds the HUD's buttons that lead to a store and ties each to the component behind it. Parts
 * that a component needs are caught with out variables while the layout is put together, then
 * passed to it. The component is attached last.
 */
namespace Harborline.Game.Store.Front;

/// <summary>The ways into the store from the HUD.</summary>
static class StoreHudLayouts
{
    public static Button BottomButton()
    {
        var freeCrate = Kit.Tappable(Kit.Panel(Tone.Gold.Face, 34, Theme.ThinOutline)).Named("Free Crate Bubble").Sized(34, 34)
            .Pinned(Anchor.TopLeft, 15, 8).With(new Sway { Bob = new Vector2(0, 2), Rock = 6, Period = 1.2f })
            .Add(Kit.Picture(27, 24).As(out var crate));
        // Badge and bubble start inactive; the controller's update turns them on when there is
        // something to show.
        var button = HudKit.BottomButton(Kit.Icon("Icon-Store", 38).With(new HudDooberTarget(HudLanding.Store)), "store-title", "Store")
            .Named("Store").Add(Kit.Badge().Inactive().AsNode(out var badge), freeCrate.Inactive());

        var controller = new StoreButtonController { BadgeRoot = badge, FreeCrateRoot = freeCrate.Node, FreeCrateIcon = crate };
        freeCrate.Clicked += controller.FreeCrateClicked;
        return button.With(controller);
    }

    /// <summary>The plus at the end of a counter.</summary>
    public static Button TopUp(HudSlot counter, PopupStoreTabs section)
    {
        // The link carries the section to open and sits on the button whose click it handles, so
        // one method serves both counters.
        var link = new ButtonShowStore { StoreSection = section };
        return Kit.IconButton(Tone.Go, "Icon-Plus", 29).Named($"More {section}").In(counter).With(link).OnClick(link.OnClick);
    }

    public static SceneObject GemSale() => RailIcon(
        Tone.Stop,
        Kit.Icon("Icon-Gem", 32).Add(Kit.Times(GemBonus.SaleFactor, 15).At(10, 9).Rotated(-12)),
        (button, timer) => new Gem2xSaleHUD { Button = button, TimerLabel = timer });

    /// <summary>
    /// Button and timer are built first because the creator needs both. The component it returns
    /// takes the place in the rail, with the button as its child.
    /// </summary>
    public static SceneObject RailIcon(Tone tone, SceneObject picture, Func<Button, UILabel, DealRailIcon> create)
    {
        var button = HudKit.RailButton(tone, picture, Kit.Outlined("", Theme.SmallestText).As(out var timer));
        return create(button, timer).Wide(HudKit.RailButtonSize).In(HudSlot.Rail).Add(button);
    }
}
