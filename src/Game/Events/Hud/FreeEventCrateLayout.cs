/*
 * Lays out an event's free chest, as a store tile and as a rail button, both driven by
 * FreeEventCrateUIController through a FreeCrateTile. The tile gathers the widgets that the
 * controller's Refresh shows.
 */
namespace Harborline.Game.Events.Hud;

public static class FreeEventCrateLayout
{
    /// <summary>For the event's store.</summary>
    public static FreeEventCrateUIController Tile() =>
        FreeCrateLayout.Tile().As(out var tile).Node.AddComponent(new FreeEventCrateUIController { Tile = tile });

    public static SceneObject RailButton()
    {
        // The "Free!" caption and the timer fill the same space on one face; the tile receives
        // them separately, as a ready root and as the timer root.
        var captions = new TransformToggle().Across(Anchor.Bottom, 16, -6, margin: -5).Add(
            Kit.Group(FreeCrateTile.UnlockedFace,
                Kit.Outlined("event-chest-ready", "Free!", 12).Fill().AsNode(out var free),
                Kit.Outlined("", 12).Fill().As(out var timer)).Fill());
        var button = HudKit.RailButton(Tone.Navy, Kit.Picture(42, 37).As(out var icon)).Named("Free Event Chest")
            .Add(captions, Kit.Badge().As(out var badge));

        var tile = new FreeCrateTile
        {
            Button = button,
            CrateIcon = icon,
            LockedToggle = captions,
            ReadyToOpenRoots = [free, badge.Node],
            TimerRoot = timer.Node,
            TimerLabel = timer,
            BadgeLabel = badge,
        };
        // EventVisibility sits on the outer column and switches its children, so the button starts
        // hidden and appears inside events while the column itself stays active.
        return Kit.Column(button.With(tile, new FreeEventCrateUIController { Tile = tile }).Inactive())
            .With(new EventVisibility()).In(HudSlot.Rail);
    }
}
