/*
 * Builds the nodes of one boat card and hands the parts that change to a BoatInfoComponent on the
 * card's own node. The out variables carry each part from the tree to that component. No boat is
 * shown yet: BoatSetting has to be set and Refresh called, which also puts the boat's own frame in
 * place of the Common one.
 */
namespace Harborline.Game.Progression.BoatCards;

/// <summary>A boat's card, of the size and with the ornaments of a captain's.</summary>
public static class BoatCardLayout
{
    public static BoatInfoComponent Build()
    {
        var window = Kit.Group("Window",
            Kit.Icon("Sunburst", 130).Set(rays => rays.Alpha = 0.4f).With(new ConstantRotator().As(out var spinner)),
            Kit.Picture(80, 70).Named("Boat").As(out var icon),
            CaptainCardLayout.Shine().AsNode(out var shine),
            new Box { Color = Theme.Dimmer }.Named("Event Bonus").Sized(84, 20).At(0, -31).AsNode(out var bonus)
                .Add(Kit.Outlined("", Theme.SmallestText).Fill(new Insets(2, -2)).As(out var factor)));
        // Bar and level disc share one group so that a single switch hides both on a locked card.
        // The text on where to find the boat stays outside it, since it is needed just when they
        // are hidden.
        var card = Kit.Card(RarityLevels.Common, window, CaptainCardLayout.Name().As(out var name)).Add(
            Kit.Group("Unlocked",
                Kit.Bar(Tone.Blue, 17).Across(Anchor.Bottom, 17, 10, margin: 10).As(out var bar),
                CaptainCardLayout.LevelDisc().As(out var level)).Fill().As(out var unlocked),
            Kit.Outlined("", 12).Wrapping().Across(Anchor.Bottom, 24, 6, margin: 7).As(out var whereToFind),
            CaptainCardLayout.RoleDisc(Kit.Icon(23).As(out var fish)),
            CaptainCardLayout.UpgradeArrow().As(out var arrow));

        // The one arrow is passed twice, as a node to switch on and off and as a clip to play,
        // because the two follow different conditions.
        return card.Node.AddComponent(new BoatInfoComponent
        {
            Icon = icon,
            BgFrame = card,
            FishImage = fish,
            NameLabel = name,
            LevelLabel = level,
            ProgressBarFillImage = bar,
            UnlockedAreaRoot = unlocked,
            LockedDescription = whereToFind,
            EventStrainRoot = bonus,
            EventStrainMultiplierLabel = factor,
            ShineRoot = shine,
            RaySpinSpeed = spinner,
            GreenArrow = arrow.Node,
            UpgradeAvailableAnimation = arrow,
        });
    }
}
