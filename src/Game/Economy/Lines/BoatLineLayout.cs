/*
 * Builds the node tree of one line: the boat, the signs that follow it, a face for a line still on
 * sale and one for a bought line, the buoy and the notices. Build makes the parts first and
 * catches them in locals with As(out ...), then hands those locals to BoatComponent and
 * BoatAnimationController, so a part has to exist before the component that takes it. The two fish
 * templates have builders of their own and reach the animations as presets. Sprites and texts left
 * blank here belong to the components, which fill them once the line has its id.
 */
namespace Harborline.Game.Economy.Lines;

/// <summary>One line, about the middle of its boat at the mooring: open water to the left, the dock and its button to the right.</summary>
static class BoatLineLayout
{
    /// <summary>
    /// SceneGeometry gives scene positions, but the bin is a child of the line, so the line's own x
    /// is taken off.
    /// </summary>
    private const float BinX = SceneGeometry.BinX - SceneGeometry.LineX;
    private const float UpgradeButtonX = 179;
    /// <summary>
    /// Negative, hence on the open-water side; the animation controller receives it as the boat's
    /// place out of view.
    /// </summary>
    private const float OffscreenX = -330;

    // The catch waits left of the middle, clear of the figure of the dock's stack beside it.
    private const float CatchX = -16;

    /// <summary>
    /// Shared by the bobber and the caught-fish template, so that a fish leaps from the very spot
    /// where the bobber floats.
    /// </summary>
    private static readonly Vector2 BobberAt = new(-88, -12);

    // News of the line rises over its own boat, between the boat's progress bar and its buttons, so that it covers nothing of
    // the line above, nor a button of its own.
    private static readonly Vector2 NoticeAt = new(-4, -2);
    /// <summary>
    /// Static, so the animation controllers of different lines share one pair of templates.
    /// </summary>
    private static readonly Template<CaughtFishComponent> CaughtFish = Template.Of("Caught Fish", BuildCaughtFish);
    private static readonly Template<CaughtFishComponent> FishToDock = Template.Of("Fish To Dock", BuildFishToDock);

    /// <summary>
    /// The caller sets GeneratorId on the result afterwards, so nothing in here may read the line's
    /// settings or state.
    /// </summary>
    public static BoatComponent Build()
    {
        // The boat. It faces left, and everything on it turns with it.
        var model = new Node("Boat").InHarbour(HarbourOrder.Boats).Touchable(136, 76, y: 12).With(new MotionTrail());
        // Becomes a child of the rod, so its position is relative to the rod and moves along when
        // the rod is animated.
        var rodTip = new Node("Tip").At(-44, 24);
        // What rocks together goes in the hull: captain, rod, picture and touch handle. The handle
        // starts inactive, and BoatComponent.AddCaptain turns it on once there is a captain to
        // tap.
        var hull = Kit.Group("Hull",
            Kit.Group("Captain", Kit.Group("Bounce", new Node("Figure").As(out var captain).Scaled(0.72f)).As(out var captainBounce))
                .At(-25, -2),
            Kit.Group("Fishing Line",
                    HarbourKit.Picture("Fishing-Rod-No-Line").As(out var rod).Named("Rod").At(-44, 18).Add(rodTip))
                .As(out var fishingLine).With(new Animator(BoatClips.Rod).As(out var rodAnimator)),
            new SpriteRenderer().As(out var boatSprite).Named("Picture"),
            new Button().As(out var captainHandle).Named("Captain Handle").Sized(40, 48).At(-25, 38).Inactive());
        // Wake and bobber sit beside the swell and not in it, so they travel with the boat but do
        // not heave or tilt. BoatMotion writes the height and rotation of the Swell node on each
        // animation step, which is why the hull's Animator sits one node deeper, where neither
        // overwrites the other.
        model.Add(
            Kit.Group("Wake", HarbourKit.Picture("Wake").As(out var wake).At(88, -18)).As(out var wakeRoot),
            Kit.Group("Bobber Root",
                    HarbourKit.Picture("Ripple").At(0, -5).Scaled(0.7f),
                    HarbourKit.Picture("Fishing-Rod-Bobber").As(out var bobber).Named("Bobber"))
                .As(out var bobberRoot).At(BobberAt.X, BobberAt.Y).With(new Animator(BoatClips.Bobber).As(out var bobberAnimator)),
            Kit.Group("Swell", hull.With(new Animator(BoatClips.Hull).As(out var hullAnimator)))
                .With(new BoatMotion { Model = model, Wake = wake }, new TurnAbout { Model = model }),
            new Node("Hold").As(out var hold).At(0, 14));
        // Added only now because it needs both ends, and the bobber is first made in the call
        // above.
        fishingLine.Add(new FishingLine { From = rodTip, To = bobber.Node, Color = Color.White.WithAlpha(0.85f) });

        // Kept outside the model so that the signs do not turn with the boat;
        // BoatComponent.OnLateUpdate copies the model's x to this group instead. The positions
        // below are therefore relative to the boat, wherever it sails.
        var signs = Kit.Group("Boat Signs",
            Kit.Group("Progress", Kit.Group("Bounce",
                    Kit.Bar(Tone.Go, 19).As(out var progress).Wide(104).At(-10, 0),
                    Kit.Picture(30, 22).As(out var progressFish).At(58, 0),
                    Kit.Outlined("", 14).As(out var profit).Pivoted(Anchor.Left).At(75, 0)).As(out var progressBounce))
                .As(out var progressRoot).At(0, -36),
            Kit.Group("Catch", Kit.Row(Kit.Picture(26, 19).As(out var bubbleFish), Kit.Ink("", 14).As(out var bubbleValue))
                    .Gap(3).Padded(8, 2).With(Kit.Panel(Theme.Cream, 13, Theme.ThinOutline)))
                .As(out var bubble).At(CatchX, -36).With(new ClipPlayer(BoatClips.PopIn)).Inactive(),
            Kit.Group("Hiring", HireButtonLayouts.Line()).As(out var hire).At(-50, 48),
            Kit.Group("Card Upgrade", UpgradeButtonLayouts.LineAvailable()).At(58, 46),
            BoatCaptainUpgradeAvailableButton.Build().At(14, 46),
            HarbourKit.Pointer(out var pointer).As(out var pointerRoot).At(-6, 62)).With(new MotionTrail());

        // The face of a bought line. The bin and the dock's button stand outside the signs group,
        // so they stay put while the boat is away. The MAX sign takes exactly the upgrade button's
        // place.
        var bought = Kit.Group("Unlocked",
            FishBinLayout.Build(out var binBack, out var binFront).As(out var bin).At(BinX, 0).InHarbour(HarbourOrder.Bins)
                .With(new BoatBucketTappedController()).Touchable(50, 52),
            HarbourKit.Signs(
                signs,
                Kit.Group("Levels", UpgradeButtonLayouts.Line()).As(out var upgrade).At(UpgradeButtonX, 0),
                BuildMaxed().AsNode(out var maxed).At(UpgradeButtonX, 0)));

        // The face of a line on sale. Glow and padlock are handed over below as the marks for a
        // price that can and cannot be afforded, and the title and price are blank until
        // BoatComponent's labels are filled.
        var forSale = Kit.Group("Locked", HarbourKit.Signs(
            Kit.Picture("Glow", 250, 120).AsNode(out var glow).Set(it => it.Color = Color.Rgb(0xfff2b0))
                .With(new Sway { Breath = 0.08f, Period = 1.4f }),
            Kit.Button(Tone.Gold, Kit.ButtonText("", 16).As(out var title), Kit.Amount(CurrencySpriteType.Coin, 17).As(out var price))
                .As(out var buy).Named("Buy").Sized(176, 58),
            Kit.Icon("Icon-Lock", 28).AsNode(out var padlock).At(-90, 26),
            Kit.Group("Hand", Kit.Picture("finger_point", 54, 60).With(new Sway { Bob = new Vector2(4, -4), Period = 0.8f }, new PointingHand()))
                .As(out var hand).At(80, -30))
            .At(-34, 4));

        // The Animator must be on the buoy's own node, where BuoyAnimationController looks for it,
        // and the buoy must stay beneath the BoatComponent, which it finds by searching upwards.
        var buoy = new BuoyAnimationController().Named("Buoy Root").At(-156, -12).InHarbour(HarbourOrder.Buoys)
            .With(new Animator(BoatClips.Buoy)).Add(HarbourKit.Picture("Buoy"));
        // Two views, one for passing news and one for lasting gains, both built inactive so that
        // the controller starts out free to show a message.
        var notifications = new BoatNotificationsController
        {
            Notification = BuildNotification(Tone.Blue).As(out var notice),
            PermanentNotification = BuildNotification(Tone.Purple).As(out var lastingNotice),
        }.With(HarbourKit.Notices()).At(NoticeAt.X, NoticeAt.Y).Add(notice, lastingNotice);

        // CaptainRoot is the inner figure and CaptainBounceRoot its parent, so an event skin can
        // shift the figure without disturbing the bounce. FishIcons holds the pictures of both the
        // progress bar and the catch bubble, which UpdateBoatArt sets together.
        var line = new BoatComponent
        {
            BoatStateToggle = new TransformToggle().As(out var faces).Named("Faces").Add(forSale, bought),
            BoatModelRoot = model,
            BoatSignsRoot = signs,
            BoatSprite = boatSprite,
            WakeRoot = wakeRoot,
            CaptainRoot = captain,
            CaptainBounceRoot = captainBounce,
            CaptainBounceHeight = 6,
            CaptainTouchHandle = captainHandle.Node,
            FishingLineRoot = fishingLine,
            RodImage = rod,
            BobberRoot = bobberRoot,
            BobberImage = bobber,
            ProgressRoot = progressRoot,
            ProgressAnimRoot = progressBounce,
            ProgressFill = progress,
            ProgressLabel = progress.Label,
            ProfitLabel = profit,
            FishIcons = [progressFish, bubbleFish],
            CollectBubbleRoot = bubble,
            CollectFishValueLabel = bubbleValue,
            FishBin = bin,
            FishBucketBack = binBack,
            FishBucketFront = binFront,
            HireCaptainButton = hire,
            UpgradeButtonRoot = upgrade,
            MaxedRoot = maxed,
            AddBoatButton = buy,
            AddBoatTitleLabel = title,
            AddBoatCostLabel = price.Label,
            CanAffordAddBoatRoot = glow,
            CannotAffordAddBoatRoot = padlock,
            UnlockBoatHandPoint = hand,
            BuoyRoot = buoy.Node,
            BuoyAnimationController = buoy,
            BoatNotifications = notifications,
        };
        // A tap rocks the hull alone, while a catch moves hull, rod and bobber. The hold is the
        // node from which fish set off for the dock.
        var animations = new BoatAnimationController
        {
            BoatModelRoot = model,
            BoatSprite = boatSprite,
            TappedAnimators = [hullAnimator],
            FishCaughtAnimators = [hullAnimator, rodAnimator, bobberAnimator],
            CaughtFishPreset = CaughtFish,
            FishToDockPreset = FishToDock,
            FishToDockRoot = hold,
            OffscreenX = OffscreenX,
        };
        // Hooked up here because the handlers are methods of the finished line. Taps on the boat
        // itself go through BoatTappedController instead.
        buy.OnSceneTap(line.OnUnlockClicked);
        captainHandle.OnSceneTap(line.OnCaptainTapped);

        // They start in this order: the animations park the boat, and then the action cycle puts it where it left off.
        return line.With(
                animations,
                new StateEngine(),
                new BoatActionController { FishingSpotX = SceneGeometry.FishingSpotX },
                new BoatTappedController { HandPointRoot = pointerRoot, Pointer = pointer })
            .Add(buoy, model, faces, notifications);
    }

    /// <summary>
    /// The label may be 54 wide in a panel of 62, which leaves at least 4 on either side.
    /// </summary>
    private static Stack BuildMaxed() => Kit.Column(Kit.Icon("Icon-Star", 26), Kit.Outlined("line-maxed", "MAX", 14).AtMost(54))
        .Named("Maxed").Gap(0).Sized(62, 54).With(Kit.Panel(Theme.Navy));

    /// <summary>
    /// Starts inactive, since the notifications controller switches it on for each message. The
    /// ClipPlayer must be on this same node, because BoatNotification.Play requires it there.
    /// </summary>
    private static BoatNotification BuildNotification(Tone tone)
    {
        var card = Kit.Row(
            Kit.Icon(30).As(out var icon),
            Kit.Column(
                Kit.Outlined("", 16).AtMost(200).As(out var label),
                Kit.Outlined("", Theme.SmallText).AtMost(200).As(out var label2)).Gap(0).Hugging());
        return new BoatNotification { Icon = icon, Label = label, Label2 = label2 }
            .With(new Fader(), new ClipPlayer(BoatClips.Announce)).Inactive()
            .Add(card.Gap(5).Padded(10, 3).With(Kit.Panel(tone.Face)));
    }

    /// <summary>
    /// One fish only, placed at the bobber and without a sprite until Initialize gives it the
    /// line's kind.
    /// </summary>
    private static CaughtFishComponent BuildCaughtFish() => new CaughtFishComponent { Fish = [FlyingFish("Fish", 0.85f).As(out var fish)] }
        .At(BobberAt.X, BobberAt.Y).With(new ClipPlayer(BoatClips.Leap)).Add(fish, HarbourKit.Picture("Splash").At(0, -6).Scaled(0.85f));

    private static CaughtFishComponent BuildFishToDock()
    {
        // ToList matters: a lazy sequence would make new sprites on each pass, and the Fish that
        // get their picture would not be the ones added to the tree. Names and count both come
        // from BoatClips, as does the Unload clip.
        var fish = Enumerable.Range(0, BoatClips.FishPerUnload).Select(i => FlyingFish(BoatClips.ThrownFishName(i), 0.55f)).ToList();
        return new CaughtFishComponent { Fish = fish }.InHarbour(HarbourOrder.FlyingFish).With(new ClipPlayer(BoatClips.Unload)).Add(fish);
    }

    /// <summary>
    /// Has no sprite yet; CaughtFishComponent.Initialize sets it from the boat's settings.
    /// </summary>
    private static SpriteRenderer FlyingFish(string name, float scale) => new SpriteRenderer { FlipX = true }.Named(name).Scaled(scale);
}
