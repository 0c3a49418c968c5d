namespace Harborline.Game.Economy.Travel;

static class PopupSeasonSponsorLayout
{
    private const float Arrived = 1.4f;
    private const float BonusShown = 1.5f;
    private const float BonusRaised = 2.5f;
    private const float Finished = 3.2f;

    private static readonly AnimationClip DriftIn = new AnimationClip("Drift-In", Arrived).X("Airship", (0, 460), (Arrived, 0, Ease.OutSine));
    private static readonly AnimationClip PopIn = new AnimationClip("Pop-In", 0.4f).Scale("", (0, 0.2f), (0.25f, 1.12f), (0.4f, 1));

    private static readonly AnimationClip Jump =
        new AnimationClip("Jump", Finished).Scale("", (0, 1), (BonusRaised, 1, Ease.Linear), (BonusRaised + 0.15f, 1.6f), (Finished, 1));

    public static Node Build()
    {
        var frame = new Box { Color = Tone.Blue.Face, TakesTouches = true }.Fill().With(new Button().As(out var screen)).Add(
            Kit.Rays(1100, Color.White.WithAlpha(0.3f)).At(0, 110),
            Kit.Picture("Sponsor-Clouds", Screen.Width, 260).Docked(Anchor.Bottom),
            Kit.Outlined("sponsor-heading", "Meet your new sponsor!", 28).Sized(410, 44).At(0, 300).Playing(PopIn),
            Kit.Group("Flight", Kit.Group("Airship", Kit.Picture("Sponsor-Airship", 420, 230)
                .With(new Sway { Bob = new Vector2(0, 6), Rock = 1, Period = 4 })
                .Add(Kit.Ink("", Theme.TitleText).Wrapping().Sized(220, 68).At(-22, 24).As(out var sponsor)))).At(0, 120).Playing(DriftIn),
            Kit.Panel(Theme.Cream, 20).Named("Bonus").Sized(280, 138).At(0, -108).With(new DelayStart { Delay = BonusShown }).Playing(PopIn).Add(
                Kit.Ink("sponsor-bonus", "Pays on every catch", 18).Sized(250, 28).At(0, 42),
                Kit.Icon("Icon-Profit", 64).At(-68, -16),
                Kit.Group("Multiplier", Kit.Outlined("", 54).Tinted(Tone.Gold.Face).Sized(150, 70).As(out var bonus)).At(42, -16).Playing(Jump)),
            Confetti().At(0, -110).With(new DelayStart { Delay = BonusRaised }),
            Kit.Button(Tone.Go, "sponsor-continue", "Continue").Wide(220).At(0, -270).As(out var proceed));

        var popup = new PopupSeasonSponsor
        {
            SponsorTitle = sponsor,
            SponsorBonus = bonus,
            ContinueRoot = proceed.Node,
            AppearEndTime = Arrived,
            StatUpgradeDisplayTime = BonusRaised,
            StatsEndTime = Finished,
            SoundTriggers = [new("Woosh-Swipe", 0.05f), new("Reveal", BonusShown), new("Milestone-Reached", BonusRaised)],
            ShowCloseButton = false,
            UseShowAnimation = false,
        };
        screen.Clicked += popup.Tapped;
        proceed.Clicked += popup.Continue;
        return Kit.Popup(popup, frame);
    }

    private static T Playing<T>(this T target, AnimationClip clip) where T : SceneObject =>
        target.With(new Animator(new AnimatorController(clip.Name, clip)));

    private static Particles Confetti() => new()
    {
        Sprite = Art.Get("Confetti"),
        Palette = [Tone.Gold.Face, Tone.Stop.Face, Tone.Go.Face, Color.White],
        Burst = 60,
        Lifetime = (1.2f, 2),
        Speed = (180, 420),
        Direction = (30, 150),
        Gravity = new Vector2(0, -420),
        Spin = (-360, 360),
    };
}
