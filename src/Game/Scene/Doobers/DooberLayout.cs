/*
 * Builds the overlay that shows rewards in flight: a canvas with four pools and the
 * DooberController, whose settings templates each draw on one of those pools. Templates marked
 * radial fly as bursts along the curves given here, while coins and crates fly straight. The
 * milestone token is a template of its own, played by a clip that shows, hides and destroys it
 * through events.
 */
namespace Harborline.Game.Scene.Doobers;

/// <summary>The things that fly, and the curves that they fly along.</summary>
public static class DooberLayout
{
    private const int Order = UiOrder.Toasts + 10;

    /// <summary>
    /// Bound to what BuildToken makes: "Body" and "Rays" are node names there, and the events call
    /// the token that sits with the player. HideTokin comes at 0.55, when the body is at its
    /// largest, 1.6; DestroyTokin comes at 0.89, just inside the clip's 0.9.
    /// </summary>
    private static readonly AnimationClip TokenLeap = new AnimationClip("Token-Leap", 0.9f)
        .Y("Body", (0, 0), (0.4f, MilestoneDooberTokin.Leap, Ease.OutBack))
        .Scale("Body", (0, 0.7f), (0.3f, 1.35f), (0.45f, 1.2f), (0.55f, 1.6f))
        .Alpha("Body/Rays", (0, 0), (0.3f, 1), (0.55f, 1), (0.9f, 0))
        .Event<MilestoneDooberTokin>(0, token => token.ShowTokin())
        .Event<MilestoneDooberTokin>(0.55f, token => token.HideTokin())
        .Event<MilestoneDooberTokin>(0.89f, token => token.DestroyTokin());

    public static Template<MilestoneDooberTokin> Token { get; } = Template.Of("Milestone Token", BuildToken);

    public static SceneObject Build()
    {
        // A burst's scale is its icons' width, so they are one unit wide.
        var icons = Pool("Icon", 30, () => Kit.Icon(1));
        // Coins and crates fly straight with a start scale of 1, which keeps the item's own size,
        // so they are built at full size here.
        var coins = Pool("Coin", 0, () => Kit.Icon(CurrencySpriteType.Coin, 36));
        var crates = Pool("Crate", 0, () => Kit.Icon(64));
        var cards = Pool("Card", 1, BuildCard);

        // Three templates share the icon pool, since the picture is set for each flight. The
        // default move curve rests until 0.3 and arrives at 0.85, with the hit at 0.82; the card's
        // rests until 0.6 and arrives at 1.1, with the hit at 1.05. When a curve changes, its hit
        // time has to follow. The card template names no count, which MilestoneCard sets to 1, and
        // no emit duration, which is left to the defaults.
        return Canvas.OnScreen(Order).Named("Doobers").Add(icons, coins, crates, cards).With(new DooberController
        {
            DooberSpeed = 700,
            RadialDooberDefaults = new RadialDooberSettings
            {
                ObjectCount = 1,
                MoveAnimCurve = new AnimationCurve((0, 0), (0.3f, 0, Ease.Linear), (0.85f, 1, Ease.InQuad)),
                ScaleAnimCurve =
                    new AnimationCurve((0, 0), (0.22f, 0.95f, Ease.OutBack), (0.5f, 0.95f, Ease.Linear), (0.85f, 0.6f, Ease.InQuad)),
                EmitRadius = 70,
                EmitDuration = 0.5f,
                SpinSpeed = 70,
                TargetHitTime = 0.82f,
            },
            MassSpriteSetting = new DooberSettings { PoolManager = icons, IsRadial = true },
            TokinSetting = new DooberSettings { PoolManager = icons, IsRadial = true },
            TrophySetting = new DooberSettings { PoolManager = icons, IsRadial = true, StartScale = 70, HitSound = "Glass-Ping" },
            CurrencySetting = new DooberSettings { PoolManager = coins },
            CrateSetting = new DooberSettings { PoolManager = crates },
            CardSetting = new DooberSettings
            {
                PoolManager = cards,
                IsRadial = true,
                HitSound = "Card-Collect",
                RadialSettings = new RadialDooberSettings
                {
                    MoveAnimCurve = new AnimationCurve((0, 0), (0.6f, 0, Ease.Linear), (1.1f, 1, Ease.InQuad)),
                    ScaleAnimCurve =
                        new AnimationCurve((0, 0), (0.25f, 0.8f, Ease.OutBack), (0.6f, 0.8f, Ease.Linear), (1.1f, 0.25f, Ease.InQuad)),
                    EmitRadius = 1,
                    SpinSpeed = 8,
                    TargetHitTime = 1.05f,
                },
            },
        });
    }

    private static PoolManager Pool(string name, int size, Func<SceneObject> build) =>
        new PoolManager { Preset = new Template(name, build), PoolSize = size }.Named(name + " Pool");

    /// <summary>
    /// The captain and the boat share one spot because Spawn fills in one or the other. The amount
    /// is empty until then.
    /// </summary>
    private static SceneObject BuildCard() => Kit.Picture(Kit.CardWidth, Kit.CardHeight).As(out var background).Add(
            Kit.Picture(56, 84).At(0, 21).As(out var captain),
            Kit.Picture(84, 76).At(0, 21).As(out var boat),
            Kit.Outlined("", 26).At(0, -44).As(out var amount))
        .With(new MilestoneDooberCard { Background = background, CaptainImage = captain, BoatImage = boat, Amount = amount });

    /// <summary>
    /// The player sits on the token's own node, so the clip's paths start there and its events find
    /// the token. It does not play by itself, as the token has to wait for its milestone.
    /// </summary>
    private static MilestoneDooberTokin BuildToken()
    {
        var body = Kit.Group("Body",
            Kit.Rays(110, Tone.Gold.Face).Named("Rays"),
            Kit.Icon(38).With(new MilestoneDropIcon().As(out var drop)).As(out var icon));
        var animation = new ClipPlayer(TokenLeap) { PlayAutomatically = false };
        return new MilestoneDooberTokin { TokinSprite = icon, TokinAnimation = animation, DropIcon = drop }.With(animation).Add(body);
    }
}
