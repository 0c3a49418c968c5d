/*
 * Builds an empty reward card and hands its nodes to CardRewardLayoutObject, which fills them when
 * SetCardData is called. The card is a frame picture holding a masked icon, an amount, a title, a
 * progress group and a badge disc, with a glow for each higher rarity beside it. The title starts
 * as "Bonus" and keeps that for goods that set none.
 */
namespace Harborline.Game.Store.Contents;

static class RewardCardLayout
{
    public static CardRewardLayoutObject Build()
    {
        // Common has no aura. The sparkle rate doubles with each step: 3, 6, then 12 a second.
        var effects = new RarityMarks(Aura(RarityLevels.Rare, 3), Aura(RarityLevels.Epic, 6), Aura(RarityLevels.Legendary, 12));
        // The mask sits 21 above the card's centre, and the overlay inside it 21 below the mask's,
        // so the two cancel out and the overlay lines up with the frame.
        var frame = Kit.Picture(Kit.CardWidth, Kit.CardHeight).Named("Card").Add(
            new Mask { CornerRadius = 8 }.Sized(84, 82).At(0, 21).Add(
                Kit.Picture(Kit.CardWidth, Kit.CardHeight).At(0, -21).As(out var overlay),
                Kit.Picture(78, 78).As(out var icon)),
            Kit.Outlined("", 19).Aligned(Anchor.Right).Sized(84, 22).At(-1, -10).Named("Amount").As(out var amount),
            Kit.Outlined(Language.Lookup("offer-card-bonus", "Bonus"), 14).Aligned(Anchor.Top).Wrapping().Sized(94, 42).At(0, -45)
                .As(out var title),
            Kit.Group("Progress",
                Kit.Bar(Tone.Blue, 17).Across(Anchor.Bottom, 17, 10, margin: 10).As(out var bar),
                CaptainCardLayout.LevelDisc().As(out var level),
                CaptainCardLayout.UpgradeArrow().AsNode(out var arrow)).Fill().As(out var progress),
            CaptainCardLayout.RoleDisc(Kit.Icon(23).As(out var fish)).AsNode(out var circle));

        // The auras are added before the frame, so that the card lies over their glow.
        return new CardRewardLayoutObject
        {
            FrameBGImgRenderer = frame,
            FrameOverlayImgRenderer = overlay,
            RarityEffects = effects,
            IconRenderer = icon,
            CardTitle = title,
            AmountLabel = amount,
            ProgressBarHandle = progress,
            ProgressFill = bar,
            CardLevelLabel = level,
            GreenArrow = arrow,
            FishImage = fish,
            FishImageCircle = circle,
        }.Sized(Kit.CardWidth, Kit.CardHeight).Add(effects.All).Add(frame);
    }

    /// <summary>
    /// Starts inactive; RarityEffects.Show decides which aura is seen once the card knows its
    /// rarity.
    /// </summary>
    private static Node Aura(RarityLevels rarity, float sparklesPerSecond) => Kit.Group($"{rarity}",
        Kit.Picture("Glow", 190, 230).Set(glow => (glow.Color, glow.Fit) = (RarityColors.Lookup(rarity), SpriteFit.Stretch))
            .With(new Sway { Breath = 0.06f }),
        new Particles { Sprite = Art.Get("Sparkle"), Rate = sparklesPerSecond, Area = new(110, 150), Speed = (20, 50), EndScale = 0.4f })
        .Inactive();
}
