namespace Harborline.Game.Scene.Skins;

// What passes through a place: its traffic and its weather.
public sealed partial class OutdoorArt
{
    /// <summary>The share by which the pace, the size and the spacing of passers-by vary.</summary>
    private const float Variety = 0.2f;

    /// <summary>From where things set out to where they are removed.</summary>
    private const float CrossingLength = 750;

    private const float BonusFishEverySeconds = 45;

    /// <summary>From the first ripple to the splash: the fish is seen about a twentieth of the time.</summary>
    private const float LeapSeconds = 2;

    private const float LeapHeight = 30;

    private static readonly AnimationClip Leap = new AnimationClip("Leap", LeapSeconds)
        .Y("Leap", (0, -8), (0.25f, -2), (0.95f, LeapHeight, Ease.OutQuad), (1.65f, -4, Ease.InQuad), (LeapSeconds, -10))
        .Rotation("Leap", (0, 30), (0.25f, 24), (0.95f, 0), (1.65f, -30), (LeapSeconds, -34))
        .Alpha("Leap", (0, 0), (0.25f, 1), (1.65f, 1), (LeapSeconds, 0))
        .Event(LeapSeconds, node => node.Destroy());

    /// <summary>The water between the first two lines.</summary>
    private static readonly (float Low, float High) BonusFishAboveLine = (30, 44);

    private Node Traffic(string lane) => new Node("Traffic").Add(scenery.Traffic.Where(traffic => traffic.Lane == lane).Select(Emitter));

    private LocationSceneEmitter Emitter(SceneryTraffic traffic)
    {
        var (speed, variance) = (MathF.Max(1, traffic.Speed), traffic.Speed * Variety);
        SceneElement[] pool =
        [
            .. traffic.SpriteNames.Select(name => Original(name, () => new MovingSceneElement { Speed = -speed, SpeedVariance = variance }
                .Add(Picture(name).Set(picture => picture.Color = traffic.Tint).Moving(traffic.Motion)))),
            .. traffic.FigureNames.Select(name => Original(name, () =>
                new NamedPrefabSceneElement { PrefabName = name, Speed = -speed, SpeedVariance = variance })),
        ];
        return new LocationSceneEmitter
        {
            ElementPool = pool,
            LoopType = EmitFrequencyType.LoopVariance,
            Frequency = traffic.EverySeconds,
            FrequencyVariance = traffic.EverySeconds * 2 * Variety,
            MinYPosition = traffic.Low,
            MaxYPosition = traffic.High,
            IsVariableScale = true,
            MinScale = traffic.Scale * (1 - Variety / 2),
            MaxScale = traffic.Scale * (1 + Variety / 2),
            IsInMaxPosition = true,
            PreWarmOnStart = true,

            // No further than the view's far edge: an element that starts beyond the bounds is never removed.
            PreWarmSeconds = CrossingLength / (speed + variance),
        }.Add(pool);

        static SceneElement Original(string name, Func<SceneElement> build) => Template.Of(name, build).Build().Inactive();
    }

    /// <summary>Now and then a golden fish leaps out of the water between the first lines, and pays whoever taps it first.</summary>
    private static BonusFishEmitter BonusFish() => new BonusFishEmitter
    {
        Fish = Template.Of("Bonus Fish", GoldenFish),
        EverySeconds = BonusFishEverySeconds,
        Lane = (SceneGeometry.FirstLineY + BonusFishAboveLine.Low, SceneGeometry.FirstLineY + BonusFishAboveLine.High),
        Reach = new Rect(-30, -22, 60, LeapHeight + 48),
    }.Named("Bonus Fish");

    /// <summary>It is drawn in front of the boats, for it may leap beside a hull.</summary>
    private static Node GoldenFish() =>
        new Node("Bonus Fish").Touchable(60, LeapHeight + 40, y: LeapHeight / 2).With(new FishTapComponent()).InHarbour(HarbourOrder.FlyingFish)
            .Add(Kit.Group("Leap",
                new SpriteRenderer { Sprite = Art.Get("Fish-Goldfish") }.Scaled(1.3f),
                new SpriteRenderer { Sprite = Art.Get("Sparkle") }.At(-10, 16).Scaled(0.5f)
                    .With(new Sway { Breath = 0.3f, Period = 1.1f })))
            .With(new ClipPlayer(Leap));

    private ScreenPointAnchor? Weather() => scenery.Weather is not { } weather ? null
        : new ScreenPointAnchor { ViewportPosition = Anchor.Center }.Named(SceneTopAnchor.RaindropsName).Add(new RandomWeather
        {
            RainWeight = weather.Rain,
            SnowWeight = weather.Snow,
            BothWeight = weather.Both,
            NoneWeight = weather.Clear,
            ChangeIntervalMax = 120,
            RainPrefab = new Template("Rain", Rain),
            SnowPrefab = new Template("Snow", () => Snow(weather)),
        }.With(new SortingGroup()));

    private Particles Rain() => new Particles
    {
        Sprite = skin.Piece("Raindrop"),
        Rate = 60,
        Area = Screen.Size,
        Lifetime = (0.35f, 0.55f),
        Speed = (380, 460),
        Direction = (257, 258),
        Width = (5, 7),
    }.At(20, 80);

    private Particles Snow(SceneryWeather weather) => new Particles
    {
        Sprite = skin.Piece(weather.FlakeName),
        Palette = weather.FlakeColors.Count > 0 ? weather.FlakeColors : [Color.White],
        Rate = weather.FlakesPerSecond,
        Area = Screen.Size,
        Lifetime = (3, 5),
        Speed = (20, 40),
        Direction = (235, 275),
        Width = (3, 5),
        EndScale = 2.4f,
        Spin = (-90, 90),
    }.At(20, 50);
}
