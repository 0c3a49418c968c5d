namespace Harborline.Game.Progression.FreeCrates;

public static class FreeCrateLayout
{
    public static FreeCrateUIController Build() => Tile().As(out var tile).Node.AddComponent(new FreeCrateUIController { Tile = tile });

    /// <summary>The tile without its rules, which an event has of its own.</summary>
    public static FreeCrateTile Tile()
    {
        var picture = Kit.Group("Picture",
            Kit.Icon("Glow", 120).With(new Sway { Breath = 0.1f, Period = 1.4f }).AsNode(out var glow),
            Kit.Picture(80, 70).With(new Sway { Rock = 3, Period = 1.6f }).As(out var icon));
        var foot = new TransformToggle().Fill().Add(
            Kit.Group(FreeCrateTile.UnlockedFace,
                StoreKit.PriceTag(Tone.Go, Kit.ButtonText("free", "Free", 18)).AsNode(out var free),
                StoreKit.PriceTag(Tone.Navy, Kit.ButtonText("", 15).As(out var timer)).AsNode(out var waiting)).Fill(),
            StoreKit.PriceTag(Tone.Grey, Kit.Icon("Icon-Lock", 26)).Named(FreeCrateTile.LockedFace));
        var button = StoreKit.Tile(
            Tone.Gold.Face, Kit.Outlined("free-crate-title", "Free Crate", 13), picture, Kit.Outlined("", 13).As(out var left))
            .Named("Free Crate").Wide(ShelfLayouts.CrateWidth).Add(foot, Kit.Badge().At(-16, -40).As(out var badge));

        return button.Node.AddComponent(new FreeCrateTile
        {
            Button = button,
            CrateIcon = icon,
            LockedToggle = foot,
            ReadyToOpenRoots = [glow, free, badge.Node],
            TimerRoot = waiting,
            TimerLabel = timer,
            BadgeLabel = badge,
            CratesLeftLabel = left,
        });
    }
}
