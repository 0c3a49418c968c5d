/*
 * Builds the sponsor's reveal as a timeline: the airship drifts in, the bonus card pops up, its
 * figure swells as the value changes, and the continue button follows. One set of time constants
 * drives the animation clips, the confetti, the sounds and the PopupSeasonSponsor that swaps the
 * text, which keeps them in step. Build makes the labels first, passes them to the popup, wires
 * the button and then stacks the scenery.
 */
namespace Harborline.Game.Economy.Travel;

static class PopupSeasonSponsorLayout
{
    /// <summary>
    /// These four times must stay in ascending order, and Finished must lie more than 0.15 after
    /// BonusRaised, or the keys of the Jump clip would run backwards.
    /// </summary>
    private const float Arrived = 1.4f;
    private const float BonusShown = 1.5f;
    private const float BonusRaised = 2.5f;
    private const float Finished = 3.2f;

    /// <summary>
    /// The clip moves the node called "Airship" below the animator's own, so the group in Build
    /// must keep that name. The sway sits on the picture inside the group, which keeps drift and
    /// bobbing on separate nodes.
    /// </summary>
    private static readonly AnimatorController DriftIn =
        new("Drift-In", new AnimationClip("Drift-In", Arrived).X("Airship", (0, 460), (Arrived, 0, Ease.OutSine)));

    /// <summary>
    /// The scale holds at 1 until 2.5, swells to 1.6 by 2.65 and bounces back to 1 at 3.2. The
    /// popup swaps the bonus text at the same 2.5, so the new figure arrives as the swell begins.
    /// </summary>
    private static readonly AnimatorController Jump = new("Jump", new AnimationClip("Jump", Finished)
        .Scale("", (0, 1), (BonusRaised, 1, Ease.Linear), (BonusRaised + 0.15f, 1.6f, Ease.OutQuad), (Finished, 1, Ease.OutBounce)));

    public static Node Build()
    {
        var airship = Kit.Picture("Sponsor-Airship", 420, 230).With(new Sway { Bob = new Vector2(0, 6), Rock = 1, Period = 4 }).Add(
            Kit.Ink("", Theme.TitleText).Wrapping().Sized(220, 68).At(-22, 24).As(out var sponsor));
        var bonusCard = Kit.Panel(Theme.Cream, 20).Named("Bonus").Sized(280, 138).Add(
            Kit.Ink("sponsor-bonus", "Pays on every catch", 18).Sized(250, 28).At(0, 42),
            Kit.Icon("Icon-Profit", 64).At(-68, -16),
            Kit.Group("Multiplier", Kit.Outlined("", 54).Tinted(Tone.Gold.Face).Sized(150, 70).As(out var bonus))
                .At(42, -16).With(new Animator(Jump)));
        var proceed = Kit.Button(Tone.Go, "sponsor-continue", "Continue").Wide(220);

        // RefreshLabels switches ContinueRoot, so the button is active only once the animation
        // time has passed 3.2.
        var popup = new PopupSeasonSponsor
        {
            SponsorTitle = sponsor,
            SponsorBonus = bonus,
            ContinueRoot = proceed.Node,
            AppearEndTime = Arrived,
            StatUpgradeDisplayTime = BonusRaised,
            StatsAppearEndTime = Finished,
            SoundTriggers = [new("Woosh-Swipe", 0.05f), new("Reveal", BonusShown), new("Milestone-Reached", BonusRaised)],
        };
        proceed.Clicked += popup.Continue;
        return RevealKit.Popup(popup,
            RevealKit.Seascape(horizon: -200),
            Kit.Picture("Sponsor-Clouds", Screen.Width, 260).At(0, -70),
            Kit.Outlined("sponsor-heading", "Meet Your New Sponsor!", 28).Sized(410, 44).At(0, 300).PopsIn(0.1f),
            Kit.Group("Flight", Kit.Group("Airship", airship)).At(0, 130).With(new Animator(DriftIn)),
            bonusCard.At(0, -98).PopsIn(BonusShown),
            RevealKit.Confetti(BonusRaised).At(0, -90),
            proceed.At(0, -280));
    }
}
