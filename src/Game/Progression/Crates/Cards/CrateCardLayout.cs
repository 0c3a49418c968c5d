/*
 * Builds the reward card's node tree and the clips that bring it in, for a card out of a crate and
 * for one that comes alone. FromCrate and Single pair a controller with its clips, and Build makes
 * the same tree for both. The clips find nodes by path, such as Flight/Back, so the names given in
 * Build have to match. Their events end in OnCardInPlace, which lets CrateCard start counting. The
 * clips are static and shared, while each card gets its own Animator.
 */
namespace Harborline.Game.Progression.Crates.Cards;

static class CrateCardLayout
{
    private const float CardY = 128;
    private const float MeterY = -40;
    private const float MeterWidth = 220;
    private const float MeterHeight = 32;
    /// <summary>
    /// The yaw runs from 180 at 0.24 to 0 at 0.48, so at 0.36 it is 90: the card is edge-on, and
    /// back and face can be swapped unseen.
    /// </summary>
    private const float FaceUp = 0.36f;
    /// <summary>
    /// Both the length of the entry clip and the time of its landing event.
    /// </summary>
    private const float Landed = 0.62f;

    /// <summary>
    /// Has to stay above the two controllers: static fields are set in the order they are written,
    /// and Leading reads Rest while they are built. It starts and ends at 0, so the loop has no
    /// jump.
    /// </summary>
    private static readonly AnimationClip Rest = new AnimationClip("Rest", 3, loops: true).Y("Flight", (0, 0), (1.5f, 5), (3, 0));

    /// <summary>
    /// Adds the throw to the shared entry: up from -370, past the mark to 22, and down to 0 on
    /// landing, where the event reports the card in place.
    /// </summary>
    private static readonly AnimatorController OutOfCrate = Leading(Entry("Deal")
        .Y("Flight", (0, -370), (0.4f, 22, Ease.OutQuad), (Landed, 0))
        .Rotation("Flight", (0, -18), (0.4f, 4), (Landed, 0))
        .Event<CardAnimationController>(Landed, card => card.OnCardInPlace()));

    /// <summary>
    /// Adds no movement. Its events ask for SingleCardAnimationController, so it has to be paired
    /// with that controller, as Single does; TriggerCardTick then reports the card in place.
    /// </summary>
    private static readonly AnimatorController OutOfNowhere = Leading(Entry("Appear")
        .Event<SingleCardAnimationController>(FaceUp, card => card.TriggerCardAppeared())
        .Event<SingleCardAnimationController>(Landed, card => card.TriggerCardTick()));

    public static CrateCard FromCrate() => Build(new CrateCardAnimationController { Animator = new Animator(OutOfCrate) });

    public static CrateCard Single() => Build(new SingleCardAnimationController { Animator = new Animator(OutOfNowhere) });

    /// <summary>The card grows back first, turns over, and only then do its light and its words appear.</summary>
    private static AnimationClip Entry(string name) => new AnimationClip(name, Landed)
        .Scale("Flight", (0, 0.2f), (0.46f, 1.14f, Ease.OutQuad), (Landed, 1))
        .Yaw("Flight", (0, 180), (FaceUp - 0.12f, 180, Ease.Linear), (FaceUp + 0.12f, 0, Ease.Linear))
        .Shown("Flight/Back", 0, FaceUp)
        .Shown("Flight/Face", FaceUp)
        .Shown("Light", FaceUp)
        .Scale("Light", (0, 0.3f), (FaceUp, 0.3f, Ease.Linear), (Landed, 1, Ease.OutBack))
        .Alpha("Words", (0, 0), (FaceUp, 0, Ease.Linear), (Landed, 1, Ease.Linear));

    /// <summary>
    /// The entry runs into Rest by itself or is cut off by the EndAnimation trigger. A cut leaves
    /// the entry before its landing event, which is why TriggerAnimationEnd calls OnCardInPlace
    /// itself.
    /// </summary>
    private static AnimatorController Leading(AnimationClip entry) =>
        new AnimatorController(entry.Name, entry).Then(entry, Rest).Switch(CardAnimationController.EndAnimation, Rest);

    private static CrateCard Build(CardAnimationController animation)
    {
        // These go under Light, which is hidden until FaceUp, so even an active decoration stays
        // unseen until the card turns.
        var marks = new RarityMarks(Glitter("Rare", 5).Node, Glitter("Epic", 12).Node, Glitter("Legendary", 20).Add(Confetti()).Node);
        var root = Kit.Group("Card",
            Kit.Group("Light",
                Kit.Rays(620, Color.White.WithAlpha(0.55f)).As(out var rays),
                Kit.Icon("Glow", 520).As(out var glow),
                RewardStage.Sparks(16, 420)).Add(marks.All).At(0, CardY),
            Kit.Group("Flight",
                Kit.Picture(Kit.CardWidth, Kit.CardHeight).Named("Back").Inactive().As(out var back),
                CardUILayout.Build().Named("Face").As(out var face)).At(0, CardY).Scaled(1.85f),
            Kit.Group("Words",
                Kit.Outlined("", 34).AtMost(420).At(0, 326).As(out var title),
                Kit.Outlined("", 18).AtMost(420).At(0, 290).As(out var subtitle),
                Kit.Panel(Theme.Navy, MeterHeight / 2).Named("Balance").Sized(MeterWidth, MeterHeight).At(0, MeterY)
                    .AsNode(out var resource).Add(
                    Kit.Outlined("", Theme.LargeText).Fill(new Insets(24, 0)).As(out var balance),
                    Kit.Icon(44).Pinned(Anchor.Left, 4).As(out var meterIcon)),
                Kit.Bar(Tone.Blue, MeterHeight).Named("Progress").Wide(MeterWidth).At(0, MeterY).As(out var progress).Add(
                    Kit.Disc(Theme.Slate, 42).Pinned(Anchor.Left, -4).As(out var level),
                    Kit.Panel(Tone.Go.Face, 20).Sized(38, 38).Pinned(Anchor.Right, 2).AsNode(out var arrow)
                        .With(new Sway { Bob = new Vector2(0, 3), Period = 0.8f }).Add(Kit.Icon("Icon-Upgrade", 24))),
                new Box { Color = Color.White.WithAlpha(0), Corners = Corners.Round }.Sized(MeterWidth, MeterHeight)
                    .At(0, MeterY).As(out var flash),
                UnlockPanel().As(out var unlock)).With(new Fader()));

        var card = new CrateCard
        {
            Card = face,
            CardBack = back,
            TitleLabel = title,
            SubtitleLabel = subtitle,
            Aura = [rays, glow],
            Marks = marks,
            ResourceInfo = resource,
            ResourceMeterIcon = meterIcon,
            ResourceProgressValueLabel = balance,
            ItemInfo = progress.Node,
            LevelLabel = level,
            CardProgress = progress,
            UpgradeArrow = arrow,
            ProgressHighlight = flash,
            Unlock = unlock,
            CardAnimator = animation,
        };
        // The clip events call the controller by its type, so it sits on the root beside the
        // animator that plays them.
        root.With(animation.Animator, animation, card);
        return card;
    }

    private static CardUnlockPanel UnlockPanel()
    {
        var column = Kit.Column(
            Kit.Outlined("", 24).Tinted(Tone.Gold.Face).AtMost(360).As(out var heading),
            Perk(Kit.Icon("Icon-Automate", 30),
                Kit.Ink("boost-automate-label", "Automates", Theme.SmallText).Tinted(Theme.Gain),
                Kit.Body("", Theme.SmallText).Tall(36).Aligned(Anchor.Left).As(out var post)).AsNode(out var automate),
            Perk(Kit.Icon(30).As(out var boostIcon),
                Kit.Ink().FlexWidth().Aligned(Anchor.Left).As(out var boostName),
                Kit.Ink("", Theme.LargeText).Tinted(Theme.Gain).As(out var boostValue)).AsNode(out var boost));

        var panel = new CardUnlockPanel
        {
            NewLabel = heading,
            AutomateRoot = automate,
            AutomateDescription = post,
            Boost1Root = boost,
            Boost1Icon = boostIcon,
            Boost1Label = boostName,
            Boost1CurrentValue = boostValue,
        };
        // Hangs from its top edge at -40 - 26 = -66, below the meter's centre, and so grows
        // downwards as rows appear.
        column.Named("Unlocked").Gap(5).Wide(350).Pivoted(Anchor.Top).At(0, MeterY - 26).With(panel);
        return panel;
    }

    private static Stack Perk(params IEnumerable<SceneObject> content) =>
        Kit.Row(content).Gap(8).Padded(10, 0).Tall(42).With(Kit.Panel(Theme.Cream, 12));

    /// <summary>
    /// One number serves as the count given to Sparks and as the rate, so Legendary at 20 emits
    /// four times as fast as Rare at 5. The node stays inactive until RarityMarks.Show picks it.
    /// </summary>
    private static Particles Glitter(string name, float perSecond) =>
        RewardStage.Sparks((int)perSecond, 90).Named(name).Inactive().Set(it => (it.Rate, it.Area) = (perSecond, new Vector2(330, 360)));

    /// <summary>
    /// Hangs under the Legendary glitter, so it is active only together with that node.
    /// </summary>
    private static Particles Confetti() => new()
    {
        Sprite = Art.Get("Confetti"),
        Palette = [Tone.Gold.Face, Tone.Stop.Face, Tone.Go.Face, Tone.Blue.Face, Tone.Purple.Face],
        Burst = 70,
        Lifetime = (1.6f, 2.6f),
        Speed = (200, 480),
        Direction = (10, 170),
        Width = (10, 16),
        Spin = (-400, 400),
        Gravity = new Vector2(0, -420),
    };
}
