/*
 * Builds the catch review and wires it to its popup. The frame is built first, collecting labels
 * and images through out variables, because the popup requires them all when it is created. Clicks
 * are connected last, once there is a popup to receive them. The popup then fills in texts,
 * pictures and tones for each catch.
 */
namespace Harborline.Game.Scene.Fishing.Review;

static class PopupCatchFishReviewLayout
{
    /// <summary>
    /// Stays invisible for the first quarter of a second, then drops from 2.2 times its size to
    /// slightly below full and springs back to 1.
    /// </summary>
    private static readonly AnimationClip Stamp = new AnimationClip("Stamp", 0.6f)
        .Alpha("", (0.25f, 0), (0.35f, 1)).Scale("", (0.25f, 2.2f), (0.42f, 0.92f, Ease.InQuad), (0.6f, 1, Ease.OutBack));

    private static readonly AnimationClip PopIn = new AnimationClip("Pop-In", 0.25f).Scale("", (0, 0.5f), (0.25f, 1, Ease.OutBack));

    public static Node Build()
    {
        // The fader is there for the clip's alpha track, so the letters inside fade in with the
        // stamp.
        var stamp = new ButtonFace { Tone = Tone.Go, CornerRadius = 20 }.Named("Grade").Sized(260, 46)
            .With(new Fader(), new ClipPlayer(Stamp))
            .Add(Kit.Outlined("", 22).Fill(new Insets(12, 1, 12, 6)).As(out var grade));

        // Made ahead of the frame that holds it; its click has to wait for the popup.
        var boatBonus = new Button();
        // The sway sits on the group around the fish, because the popup sets the scale of the fish
        // itself during the count. The sale group has a fixed height of its own around the sell
        // button, which the popup switches off until the count is done.
        var frame = Kit.Dialog(Tone.Gold, Kit.Title().As(out var title),
            Kit.Showcase(206,
                Bubbles().At(0, -110),
                Kit.Group("Swim", Kit.Picture(112, 80).As(out var fish)).At(0, -10)
                    .With(new Sway { Bob = new Vector2(0, 4), Rock = 4, Period = 1.4f }),
                Kit.Outlined("", 26).Across(Anchor.Top, 36, -6, margin: 12).As(out var name)),
            Kit.Group("Stamp", stamp.At(0, 11)).Tall(22).FlexWidth(),
            Kit.Row(
                Kit.Well(Tally(Tone.Go, out var perfect), Tally(Tone.Gold, out var good), Tally(Tone.Stop, out var misses))
                    .Gap(5).Wide(196),
                Kit.Well(
                    Kit.Row(Kit.Icon("Icon-Bait", 32), Kit.Outlined("", 22).As(out var bait)).Gap(6),
                    Kit.Row(
                        Kit.Picture(46, 34).As(out var boat),
                        Kit.Ink("", 14).As(out var level),
                        Kit.Ink("", 14).Tinted(Theme.Gain).As(out var bonus)).Gap(2).Named("Boat Bonus").With(boatBonus).AsNode(out var boost))
                    .Gap(2).Padded(4, 0).FlexHeight()),
            Kit.Amount(CurrencySpriteType.MarketCash, 34).Tall(48).As(out var value),
            Kit.Group("Sale", Kit.Button(Tone.Go, "catch-sell", "Sell").Sized(250, 56).With(new ClipPlayer(PopIn)).As(out var sell))
                .Tall(56).FlexWidth());

        var popup = new PopupCatchFishReview
        {
            CatchRatingTitle = title,
            FishNameLabel = name,
            FishIcon = fish,
            CatchScoreLabel = grade,
            GradeStamp = stamp,
            PerfectHitsLabel = perfect,
            GoodHitsLabel = good,
            MissesLabel = misses,
            BoatBoostRoot = boost,
            BoatIcon = boat,
            BoatLevelLabel = level,
            BoatBonusLabel = bonus,
            BaitCountLabel = bait,
            ValueLabel = value.Label,
            CollectButton = sell,
        };
        sell.Clicked += popup.SellButtonClicked;
        boatBonus.Clicked += popup.BoatBonusTapped;
        // The whole frame is a button, so a tap on it skips the count.
        return Kit.Popup(popup, frame.With(new Button().OnClick(popup.Tapped)));
    }

    /// <summary>
    /// A colour swatch beside a label. The three tones used are those of the gauge's zones, which
    /// ties each count to where the needle stood.
    /// </summary>
    private static Stack Tally(Tone tone, out UILabel label) =>
        Kit.Row(Kit.Panel(tone.Face, 16, Theme.ThinOutline).Sized(16, 16), Kit.Ink().FlexWidth().Aligned(Anchor.Left).As(out label))
            .Gap(8).Tall(22);

    private static Particles Bubbles() => new()
    {
        Sprite = Art.Get("Bubble"),
        Rate = 7,
        Area = new Vector2(340, 0),
        Direction = (85, 95),
        Speed = (60, 110),
        Lifetime = (1.4f, 2.2f),
        Width = (8, 20),
    };
}
