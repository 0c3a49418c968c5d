namespace Harborline.Game.Economy.Captains.Info;

/// <summary>A captain's card with its live portrait, level and progress, and the ornaments that other cards share with it.</summary>
public static class CaptainCardLayout
{
    private static readonly AnimationClip Hop = new AnimationClip("Upgrade-Available", 0.9f, loops: true)
        .Y("", (0, 0), (0.45f, 5), (0.9f, 0));

    private static readonly AnimationClip Glint = new AnimationClip("Glint", 2.2f, loops: true)
        .X("Shine", (0, -80), (0.7f, 80, Ease.InOutSine), (2.2f, 80));

    /// <param name="lockedLabel">Told where the captain can be found, for a screen that shows locked captains too.</param>
    public static CaptainInfoComponent Build(UILabel? lockedLabel = null)
    {
        var bar = Kit.Bar(Tone.Blue, 17);
        var window = Kit.Group("Window", Portrait().As(out var icon), Shine().AsNode(out var shine));
        var card = Kit.Card(RarityLevels.Common, window, Name().As(out var name), bar).Add(
            LevelDisc().As(out var level),
            RoleDisc(Kit.Icon(23).As(out var role)).As(out var circle),
            // On the end of the bar, below the longest name even at the top of its hop.
            UpgradeArrow().Pinned(Anchor.BottomRight, -6, 12).As(out var arrow));

        return card.Node.AddComponent(new CaptainInfoComponent
        {
            Framing = PortraitFraming.Bust,
            StopRaycastTarget = true,
            Icon = icon,
            NameLabel = name,
            CardFrame = card,
            CaptainLevelLabel = level,
            LevelStarRoot = level.Node,
            FishImage = role,
            FishImageCircle = circle,
            CardProgressFill = bar,
            CardValueLabel = bar.Label,
            GreenArrow = arrow.Node,
            UpgradeAvailableAnimation = arrow,
            ShineRoot = shine,
            LockedLabel = lockedLabel,
        });
    }

    /// <summary>Fills a card's window.</summary>
    public static Image Portrait() => Kit.Picture(84, 82).Named("Portrait");

    public static UILabel Name() => Kit.Outlined("", 14).Named("Name");

    public static UILabel LevelDisc() => Kit.Disc(Theme.Navy, 27).Named("Level").Pinned(Anchor.TopLeft, 11, -11);

    /// <summary>Shows what the captain works on.</summary>
    public static Box RoleDisc(Image picture) =>
        Kit.Panel(Theme.Cream, 27, Theme.ThinOutline).Named("Role").Sized(27, 27).Pinned(Anchor.TopRight, -11, -11).Add(picture);

    /// <summary>A green arrow that hops while it plays.</summary>
    public static ClipPlayer UpgradeArrow() => new ClipPlayer(Hop).Named("Arrow").Sized(24, 24).Pinned(Anchor.BottomRight, -6, 24)
        .With(Kit.Panel(Tone.Go.Face, 24, Theme.ThinOutline)).Add(Kit.Icon("Icon-Upgrade", 16));

    /// <summary>A gleam that sweeps by every so often; put it under a mask.</summary>
    public static Node Shine() =>
        new ClipPlayer(Glint).Named("Gleam").Add(Kit.Picture("Shine", 40, 120).Set(band => band.Alpha = 0.7f)).Node;
}
