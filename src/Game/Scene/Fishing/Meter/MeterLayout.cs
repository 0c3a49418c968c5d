/*
 * Assembles the node tree of the fishing fight and hands its parts to a new
 * FishingMiniGameController. Build calls one helper for each region, and the helpers return the
 * nodes, labels and particles that the controller needs through out parameters. Those calls depend
 * on their order, since the water's line starts at the tip that the rod's helper yields. The node
 * names serve as addresses for the tracks in MeterClips, so names and nesting must change together
 * with the clips.
 */
namespace Harborline.Game.Scene.Fishing.Meter;

/// <summary>The fight as the player sees it: the score above, rod and fish in the middle, the gauge under the thumb.</summary>
static class MeterLayout
{
    private const float BarHeight = 40;

    /// <summary>
    /// Used twice, for the widths drawn in the gauge and for the settings given to the controller,
    /// so that what the player sees agrees with what the controller is told. Each is a distance
    /// from the middle: 30 draws a green zone 60 wide.
    /// </summary>
    private static readonly FishingMiniGameController.MiniGameMeterSettings Zones = new(GreenDistance: 30, YellowDistance: 92);

    /// <summary>Where the line meets the water. The camera rests halfway between this and the meter's own position.</summary>
    public static Vector2 HookPosition => new(-100, 0);

    /// <summary>Where a landed fish is held up, from the hook.</summary>
    public static Vector2 LandingPlace => new(50, 60);

    /// <summary>
    /// Makes a new tree with its own animators on each call; only the clips and zone settings are
    /// shared.
    /// </summary>
    public static FishingMiniGameController Build()
    {
        // The fight animator goes on the stage and the swing animator on the needle, the nodes
        // from which their clips' paths start.
        var (fight, swing, gaugeFader) = (new Animator(MeterClips.Fight), new Animator(MeterClips.Swing), new Fader());
        var handle = new ConstantRotator();
        var texts = new Node("Texts");
        // Twice the screen each way, because the stage sits 50 units left of the meter and a
        // button of just the screen's size would be shifted along with it.
        var tapArea = new Button().Named("Reel").Sized(2 * Screen.Width, 2 * Screen.Height);

        // The stage and the water within it are each moved by half the hook's X, so the two add
        // up: -50 and -50 put the water at -100 from the meter, which is HookPosition. Moving only
        // one of them would part the picture from that property.
        var stage = Kit.Group("Stage",
            new Box { Color = Theme.Dimmer.WithAlpha(0.42f), TakesTouches = true }.Named("Shade")
                .Sized(4 * Screen.Width, 4 * Screen.Height),
            Rod(handle, out var tip).At(196, -150),
            Water(tip, out var fish).At(HookPosition.X / 2, HookPosition.Y),
            Score(out var progress, out var icon, out var score).At(0, 236),
            Gauge(swing, gaugeFader, out var needle, out var middle, out var sparkles).At(0, -196),
            tapArea).At(HookPosition.X / 2, 0).With(fight);

        var meter = new FishingMiniGameController
        {
            MeterAnimator = swing,
            MeterFader = gaugeFader,
            IndicatorPoint = needle,
            MeterCenterPoint = middle,
            MeterSettings = Zones,
            MeterButtonRoot = tapArea.Node,
            FishingRodAnimator = fight,
            RodHandleRotator = handle,
            MaxHandleRotationSpeed = -1100,
            ScoreLabel = score,
            ScoreProgress = progress,
            FishIcon = icon,
            HookedFish = fish,
            PerfectParticle = sparkles,
            FadingTextRoot = texts,
        };

        // A game of timing answers as the finger comes down, not when it lifts.
        tapArea.StateChanged += () =>
        {
            // The event tells of a change without saying which, so this check lets the press
            // through and drops the release.
            if (tapArea.IsPressed)
                meter.OnMeterTap();
        };
        var canvas = new Canvas { SortingLayer = SortingLayer.Interface, SortingOrder = UiOrder.FishingMeter };
        // The entrance sits on the root beside the fader whose alpha it drives. Texts are added
        // next to the stage, not inside it, so the stage's offset doesn't move them.
        return meter.With(canvas, new Fader(), new ClipPlayer(MeterClips.Entrance)).Add(stage, texts);
    }

    /// <summary>
    /// The tip is a child of the rod, so it turns with the rod's animation and takes the line's
    /// upper end along. At rest it lies at 196 - 196 = 0 and -150 + 290 = 140 within the stage.
    /// </summary>
    private static Node Rod(ConstantRotator handle, out Node tip) => Kit.Group("Rod",
        new SpriteRenderer { Sprite = Art.Get("Minigame-Rod") },
        new SpriteRenderer { Sprite = Art.Get("Minigame-Reel-Handle") }.At(-50, 62).With(handle),
        new Node("Tip").At(-196, 290).As(out tip));

    /// <summary>
    /// The eye is a child of the bobber, so the line's lower end follows each dip. It is made in
    /// the line's initialiser and must come before the bobber that adopts it. Glory, fish and
    /// splash start inactive and wait for the clips to show them.
    /// </summary>
    private static Node Water(Node rodTip, out Image fish) => Kit.Group("Water",
        Kit.Picture("Fish-Shadow", 110, 50).Named("Shadow").At(10, -52),
        Kit.Picture("Ripple", 140, 52).At(0, -24).With(new Sway { Breath = 0.14f, Period = 0.6f }),
        new FishingLine { From = rodTip, To = new Node("Eye").At(0, 26).As(out var eye), Color = Color.White },
        Kit.Picture("Minigame-Bobber", 53, 67).Named("Bobber").Add(eye),
        Kit.Group("Glory", Kit.Icon("Glow", 340), Kit.Rays(440, Tone.Gold.Face.WithAlpha(0.9f)), Confetti())
            .At(LandingPlace.X, LandingPlace.Y).Inactive(),
        Kit.Picture(112, 80).Named("Fish").Inactive().As(out fish),
        new SpriteRenderer { Sprite = Art.Get("Splash") }.Named("Splash").At(0, -28).Scaled(1.5f).Inactive(),
        BaitModeLayout.Spray(14, 280).Named("Spray").At(0, -20));

    private static Particles Confetti() => new()
    {
        Sprite = Art.Get("Confetti"),
        Palette = [Tone.Gold.Face, Tone.Go.Face, Tone.Stop.Face, Tone.Blue.Face, Tone.Purple.Face],
        Burst = 46,
        Speed = (160, 420),
        Gravity = new Vector2(0, -380),
        Lifetime = (0.8f, 1.2f),
        Spin = (-500, 500),
    };

    /// <summary>
    /// The icon is pinned to the right edge of the progress node, and that edge is what the fill
    /// moves, so the fish travels with the bar without code of its own.
    /// </summary>
    private static Node Score(out MiniGameFishProgress progress, out Image icon, out UILabel score)
    {
        var bar = Kit.Panel(Color.White, 13, outline: 0).Fill(new Insets(-10, 0, 0, 0));
        // Fill stretches the node over its track first; setting the progress to 0.5 then draws its
        // right edge back to the middle, where the fight begins.
        progress = new MiniGameFishProgress
        {
            Bar = bar,
            Neutral = Color.Rgb(0xffe95c),
            CaughtColor = Color.Rgb(0x4fd13a),
            GotAwayColor = Tone.Stop.Face,
        }.Fill().Set(it => it.ProgressFill = 0.5f).Add(
                bar.Add(new Box { Color = Theme.Gloss, Corners = Corners.Round }.Across(Anchor.Top, 6, -4, margin: 9)),
                Kit.Picture(70, 50).Scaled(-1, 1).Pinned(Anchor.Right, 0, 3).With(new Sway { Rock = 9, Period = 0.5f }).As(out icon));

        return Kit.Panel(Theme.Navy, 26).Named("Score").Sized(400, 52).Add(
            Kit.Picture("Splash", 42, 33).Pinned(Anchor.Left, 30),
            Kit.Icon("Minigame-Net", 58).Pinned(Anchor.Right, -28, 4),
            Kit.Panel(Theme.Ink, 16, outline: 0).Sized(284, 32).Add(Kit.Group("Track", progress).Fill(new Insets(13, 3, 3, 3))),
            Kit.Outlined().At(0, -42).As(out score)).Node;
    }

    private static Node Gauge(Animator swing, Fader fader, out Node needle, out Node middle, out Particles sparkles)
    {
        // Stays quiet on enabling, because these sparkles are for the controller to play as its
        // perfect particle.
        sparkles = new Particles
        {
            Sprite = Art.Get("Sparkle"),
            Palette = [Color.White, Tone.Gold.Face, Tone.Go.Face],
            Burst = 16,
            PlaysOnEnable = false,
            Speed = (90, 260),
            Lifetime = (0.35f, 0.6f),
            Width = (16, 30),
            Spin = (-200, 200),
            EndScale = 0.3f,
        };

        // Zones go from widest to narrowest, so that the smaller ones lie over the larger: 364,
        // 184, then 60 wide. Red reaches 14 past the needle's swing, which keeps the needle on the
        // scale at both ends. The fader covers the zones alone, so the needle stays visible when
        // they fade.
        return Kit.Panel(Theme.Navy, 26).Named("Gauge").Sized(410, 122).Add(
            Kit.Group("Scale",
                Kit.Group("Zones",
                    Zone(Tone.Stop, MeterClips.Reach + 14, BarHeight),
                    Zone(Tone.Gold, Zones.YellowDistance, BarHeight + 4),
                    Zone(Tone.Go, Zones.GreenDistance, BarHeight + 12).AsNode(out middle).Add(Kit.Icon("Icon-Hook", 28).At(0, 2)))
                .With(fader),
                Kit.Group("Needle",
                    Kit.Picture("Minigame-Needle", 36, 92).At(0, 12),
                    new Box { Corners = Corners.Round }.Sized(13, 13).At(0, 42).With(new IndicatorPositionDebug()))
                .With(swing).As(out needle),
                sparkles).At(0, 16),
            Kit.Outlined("mini-game-hint", "Tap when the needle is on green!", 17).Across(Anchor.Bottom, 26, 9, margin: 16)).Node;
    }

    /// <summary>
    /// Reach is measured from the middle to one side, hence the doubling.
    /// </summary>
    private static ButtonFace Zone(Tone tone, float reach, float height) =>
        new ButtonFace { Tone = tone, CornerRadius = 12 }.Sized(2 * reach, height);
}
