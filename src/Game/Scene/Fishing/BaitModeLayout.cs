/*
 * Builds the node trees of bait mode and wires them to their controllers. Build makes the water
 * side: a pool of hidden bobbers, an empty root for the meter of the current cast, and the bait
 * bar with its close button, all handed to one FishingMiniGameSceneController. BuildHudButton
 * makes the separate button on the ordinary bottom bar. Both the close button and the HUD button
 * end in the same toggle, so either way the controller decides whether to enter or leave.
 */
namespace Harborline.Game.Scene.Fishing;

/// <summary>The bobbers out on the water, the bar that replaces the HUD's, and the button that leads there.</summary>
static class BaitModeLayout
{
    /// <summary>More than any location has lines.</summary>
    private const int BobberCount = 12;

    private const float BobbersX = -315;
    private const int BobberOrder = 560;
    private const float CloseSize = 54;

    /// <summary>
    /// The dip ends at height 0, scale 1 and a tilt of -4, which is the pose the float loop starts
    /// from, so the bobber doesn't jump when it goes back to floating.
    /// </summary>
    private static readonly AnimatorController Bobbing = new AnimatorController(
        "Bobber", new AnimationClip("Float", 2, loops: true).Y("", (0, 0), (1, 3), (2, 0)).Rotation("", (0, -4), (1, 4), (2, -4)))
        .OneShot(TriggerMiniGame.PulseTrigger, new AnimationClip("Dip", 0.6f)
            .Y("", (0, 0), (0.1f, -9), (0.3f, 7), (0.6f, 0)).ScaleY("", (0, 1), (0.1f, 0.72f), (0.3f, 1.12f), (0.6f, 1))
            .Rotation("", (0, 0), (0.2f, 14), (0.4f, -9), (0.6f, -4)));

    /// <summary>
    /// At 0.7 seconds the spread ring snaps from scale 2 back to 1. The alpha reaches 0 at that
    /// same moment and returns by 0.9, which hides the snap; move one key and the other has to
    /// follow.
    /// </summary>
    private static readonly AnimatorController Rippling = new AnimatorController(
        "Ripple", new AnimationClip("Lap", 2, loops: true).Scale("", (0, 1), (1, 1.12f), (2, 1)))
        .OneShot(TriggerMiniGame.PulseTrigger, new AnimationClip("Spread", 0.9f)
            .Scale("", (0, 0.7f), (0.7f, 2, Ease.OutQuad), (0.7f, 1)).Alpha("", (0, 1), (0.7f, 0, Ease.Linear), (0.9f, 1)));

    public static FishingMiniGameSceneController Build()
    {
        // The start area pairs these children with boat lines by index, so a line beyond the last
        // bobber would get none.
        var bobbers = new FishingMiniGameStartAreaController { xVariance = 45, yVariance = 10, boatYOffset = 14 }
            .At(BobbersX, 0).Add(Enumerable.Range(0, BobberCount).Select(Bobber));
        var meters = new Node("Meters");

        // The bar starts inactive and at its out-of-view height, so the first raise slides it in.
        // Its right inset of 54 + 20 = 74 keeps the counters clear of the close button.
        var bar = Kit.Group("Bait Bar",
            Kit.Panel(Theme.Navy, 0).Set(panel => panel.TakesTouches = true).Fill(new Insets(-4, 0, -4, -4)),
            Kit.Row(
                Counter(Kit.Icon("Icon-Bait", 38).AsNode(out var bait), new BaitBalanceLabel()).Wide(104),
                Toggle(),
                Counter(Kit.Icon(CurrencySpriteType.MarketCash, 38).AsNode(out var cash), new MarketCashBalanceLabel()).FlexWidth())
            .Gap(12).Fill(new Insets(10, 0, CloseSize + 20, 0)))
            .Across(Anchor.Bottom, Theme.BottomBarHeight, FishingMiniGameSceneController.BaitBarAwayY).Inactive();
        // A sibling of the bar and not its child, so lowering the bar during a cast leaves the
        // close button in place.
        var close = Kit.IconButton(Tone.Stop, "Icon-Close", CloseSize).Named("Leave Bait Mode")
            .Docked(Anchor.BottomRight, -8, 7).Inactive();

        // The negated hook position shifts a new meter so that its hook, not its own origin, lies
        // on the tapped bobber.
        var controller = new FishingMiniGameSceneController
        {
            MiniGameStartAreaRoot = bobbers,
            MiniGamePrefab = Template.Of("Meter", MeterLayout.Build),
            MiniGameActiveRoot = meters,
            MiniGameOffsetFromTrigger = -MeterLayout.HookPosition,
            MiniGameBottomHUD = bar,
            MiniGameCloseButtonRoot = close.Node,
            BaitDooberTarget = bait,
            MarketCashDooberTarget = cash,
        };
        close.Clicked += controller.ToggleMiniGameScene;
        return controller.Add(bobbers, meters, Canvas.OnScreen(UiOrder.BaitBar).Named("Bait HUD").Add(bar, close));
    }

    /// <summary>
    /// The badge disc is at once the label with the count and the node that gets hidden, so number
    /// and disc come and go together.
    /// </summary>
    public static SceneObject BuildHudButton()
    {
        var button = HudKit.LockedBottomButton(Kit.Icon("Icon-Bait", 38), "bait", "Bait", () => BaitHUDController.IsLocked).Add(
            Kit.Disc(Tone.Go.Lip, 27).Named("Badge").Pinned(Anchor.TopRight, -8, -4).As(out var badge));
        var controller = new BaitHUDController { BadgeRoot = badge.Node, BalanceLabel = badge, ButtonImage = button.Node.Require<Box>() };
        return button.With(controller).OnClick(controller.ToggleMiniGame);
    }

    /// <summary>Drops of water thrown upwards.</summary>
    public static Particles Spray(int drops, float speed) => new()
    {
        Sprite = Art.Get("Droplet"),
        Burst = drops,
        PlaysOnEnable = false,
        Direction = (45, 135),
        Speed = (speed / 2, speed),
        Gravity = new Vector2(0, -3.2f * speed),
        Lifetime = (0.4f, 0.65f),
        Width = (6, 11),
    };

    /// <summary>
    /// Makes one bobber, inactive until the start area finds a boat line for it. The index shifts
    /// the phase of the fish's shadow, 0 for the first and 0.37 for the second, so that neighbours
    /// don't sway in step.
    /// </summary>
    private static TriggerMiniGame Bobber(int index)
    {
        // The animator controllers are shared by all bobbers, but each bobber has its own
        // animators, so it can be pulsed on its own.
        var (bobbing, rippling) = (new Animator(Bobbing), new Animator(Rippling));
        var spray = Spray(6, 130);
        var hand = Kit.Picture("finger_point", 40, 44).At(36, -28).With(new Sway { Bob = new Vector2(3, -3), Period = 0.8f }, new PointingHand());
        return new TriggerMiniGame
        {
            BobberAnimator = bobbing,
            RippleAnimator = rippling,
            PulseParticle = spray,
            HandPointRoot = hand.Node,
            PulseInterval = 2.6f,
        }.Named("Bobber").Touchable(84, 78).Inactive()
            .With(new Canvas { SortingLayer = SortingLayer.Gameplay, SortingOrder = BobberOrder }).Add(
                Kit.Picture("Fish-Shadow", 56, 25).At(24, -33)
                    .With(new Sway { Bob = new Vector2(13, 2), Rock = 7, Period = 2.8f, Phase = index * 0.37f }),
                Kit.Picture("Ripple", 76, 28).At(0, -18).With(rippling),
                Kit.Picture("Minigame-Bobber", 44, 56).With(bobbing),
                spray.At(0, -12),
                hand);
    }

    private static Node Counter(Image icon, BalanceLabel balance) => Kit.Group("Counter",
        Kit.Panel(Theme.Ink, 16, outline: 0).Fill(new Insets(12, 0, 0, 0)),
        Kit.Outlined("", 18).Named("Balance").With(balance).Fill(new Insets(38, 0, 8, 0)),
        icon.Pinned(Anchor.Left, 16)).Tall(34);

    /// <summary>
    /// The button is a child of the toggle's node because the toggle hides its children during a
    /// cast; hiding its own node would stop the update that brings them back.
    /// </summary>
    private static ButtonBaitCountToggle Toggle()
    {
        var button = Kit.Button(Tone.Blue, Kit.Row(Kit.Icon("Icon-Hook", 26), Kit.Outlined("", Theme.LargeText).As(out var label))
            .Gap(2)).Fill();
        var toggle = new ButtonBaitCountToggle { Label = label };
        return toggle.Sized(92, 48).Add(button.OnClick(toggle.UpdateBaitValue));
    }
}
