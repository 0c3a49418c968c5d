/*
 * Builds the full-screen scene for PopupBoatUpgraded and sets its timing. Banner, boat, name and
 * card bar pop in first, and the value change and confetti wait until the bar has drained. The
 * delays in the content and the step end times share the same two constants, so the pictures and
 * the popup's steps stay in time.
 */
namespace Harborline.Game.Progression.BoatCards;

static class PopupBoatUpgradedLayout
{
    private const float AppearSeconds = 0.6f;
    /// <summary>
    /// The drain lasts 1.5 seconds after the bar appears: 0.6 + 1.5 = 2.1.
    /// </summary>
    private const float DrainedTime = AppearSeconds + 1.5f;

    public static Node Build()
    {
        var bar = Kit.Bar(Tone.Go, 30).Wide(240).Add(Kit.Icon("Icon-Boat-Card", 42).Pinned(Anchor.Left));
        // It drives the bar made above, so the same bar must be the one placed in the content,
        // where the countdown is attached to it.
        var countdown = new AnimatedStrainCardCountdown { Bar = bar };
        var wake = Kit.Group("Wake", Kit.Picture("Wake", 60, 16).At(62, -17).With(new Sway { Breath = 0.08f, Period = 1.3f }));
        Node[] content =
        [
            RevealKit.Seascape(horizon: -10),
            RevealKit.Banner().At(0, 262).PopsIn(0.25f),
            Kit.Group("Stage",
                Kit.Group("Afloat", new SpriteRenderer().Named("Hull").As(out var hull), wake)
                    .Scaled(2.2f).With(new Sway { Bob = new Vector2(0, 3), Rock = 1.5f, Period = 2.8f })).At(0, -6).PopsIn(0.05f),
            Kit.Outlined("", 32).Sized(400, 44).At(0, -100).PopsIn(0.4f).As(out var name).Node,
            bar.With(countdown).At(0, -150).PopsIn(AppearSeconds).Node,
            RevealKit.Change(out var fish, out var before, out var after).At(0, -218).PopsIn(DrainedTime),
            RevealKit.Confetti(DrainedTime).At(0, 120),
            RevealKit.TapHint().At(0, -300).PopsIn(DrainedTime + 0.6f).Node,
        ];

        // The steps end at 0.6, 2.1 and 2.6 seconds. The tap hint follows at 2.7, after the last
        // step, and the second sound falls at 2.1 together with the new value.
        return RevealKit.Popup(
            new PopupBoatUpgraded
            {
                AppearEndTime = AppearSeconds,
                CardsDrainEndTime = DrainedTime,
                StatsAppearEndTime = DrainedTime + 0.5f,
                SoundTriggers = [new("Reveal", 0.2f), new("Glass-Ping", DrainedTime)],
                NameLabel = name,
                FishImage = fish,
                PreviousValueLabel = before,
                ProfitValueLabel = after,
                CardCountdown = countdown,
                BoatImage = hull,
                WakeRoot = wake,
            },
            content);
    }
}
