/*
 * Builds the season panel and connects it to its components. A toggle holds the season header and
 * the event header, with the goal cards' row below. Build collects the nodes that change later in
 * out variables, hands them to SeasonHUD and then attaches that object's click handlers. The lists
 * receive SeasonGoalCardLayout.Build and Dot as factories for their items, and the goal cards
 * borrow PointingHand from here.
 */
namespace Harborline.Game.Progression.Goals.Hud;

public static class SeasonHUDLayout
{
    private const float HeaderHeight = 35;
    private const float Padding = 6;

    /// <summary>The middle of the goal cards' row, down from the top of the view.</summary>
    public const float GoalRowMiddle = (Theme.TopBarHeight + HeaderHeight + HUDControllerLayout.PanelBottom - Padding) / 2;

    /// <summary>
    /// The shine travels from -240 to 240 by the key at 0.9 and has no further key, which leaves a
    /// pause before the 2.2 loop starts over.
    /// </summary>
    private static readonly AnimationClip Gleam =
        new AnimationClip("Gleam", 2.2f, loops: true).X("", (0, -240), (0.9f, 240, Ease.InOutSine));

    public static Node Build()
    {
        // The cards and the wide spot share these insets, so the level-up button, which fills its
        // parent, covers exactly the cards' area when it is moved there.
        var goalRow = new Insets(Padding, HeaderHeight, Padding, Padding);
        var panel = Kit.Panel(Theme.Navy, 16).Set(it => it.TakesTouches = true).Fill().Add(
            new TransformToggle().Across(Anchor.Top, HeaderHeight, margin: Padding).As(out var looks).Add(
                Header(SeasonHUD.SeasonLook,
                    Kit.Disc(Tone.Gold.Face, 28).As(out var number),
                    Kit.Outlined("", 17).FlexWidth().Aligned(Anchor.Left).As(out var name),
                    Dots(),
                    Kit.Outlined("", 14).Sized(52, 24).As(out var cleared)),
                Header(SeasonHUD.EventLook,
                    EventMeterLayout.CashBar(),
                    EventMeterLayout.Dots(),
                    Kit.Tappable(Kit.Icon("Icon-Info", 28)).Named("Event Rewards").As(out var info))),
            new Stack(Axis.Horizontal) { Spacing = 6 }.Fill(goalRow).As(out var cards)
                .With(new SeasonGoalList { LayoutGroup = cards, ListItemPrefab = SeasonGoalCardLayout.Build }.As(out var goals)),
            new Node("Goal Row").Fill(goalRow).As(out var wideSpot),
            new Node("Corner").Docked(Anchor.TopRight, -Padding, -1).Sized(228, HeaderHeight - 3).As(out var cornerSpot).Add(
                Kit.Button(Tone.Gold, Kit.Row(Kit.Icon("Icon-Map", 26), Kit.Outlined("", 18).AtMost(180).As(out var next)).Gap(6))
                    .Named("Level Up").Fill().Inactive().As(out var levelUp).Add(
                        new Mask { CornerRadius = 12 }.Fill(3).AsNode(out var shine)
                            .Add(Kit.Picture("Shine", 30, 90).With(new ClipPlayer(Gleam))),
                        PointingHand().Pinned(Anchor.BottomRight, -8, -10).As(out var hand))));

        var hud = new SeasonHUD
        {
            EventHUDToggle = looks,
            SeasonNumberLabel = number,
            SeasonNameLabel = name,
            SeasonGoalsClearedLabel = cleared,
            GoalList = goals,
            EndSeasonReadyRoot = levelUp.Node,
            NextLocationLabel = next,
            EndSeasonAnimationShine = shine,
            EndSeasonHandPoint = hand,
            SpotBesideName = cornerSpot,
            SpotInPlaceOfGoals = wideSpot,
        };
        // The handlers are attached here because the buttons are built before the hud that they
        // call.
        levelUp.Clicked += hud.LevelUpClicked;
        info.Clicked += hud.InfoButtonClicked;
        return panel.Named(nameof(SeasonHUD)).With(hud, new EventProgressHUD { ProgressTopHUDBg = panel }).In(HudSlot.TopPanel).Node;
    }

    /// <summary>
    /// Starts hidden; RefreshHand on a card and RefreshLevelUpButton on the HUD decide when it
    /// shows.
    /// </summary>
    internal static Node PointingHand() =>
        Kit.Group("Hand", Kit.Picture("finger_point", 40, 44).With(new Sway { Bob = new Vector2(3, -5), Period = 0.8f }, new PointingHand())).Inactive();

    /// <summary>
    /// The name matters: the toggle finds the header by it.
    /// </summary>
    private static Stack Header(string name, params IEnumerable<SceneObject> content) => Kit.Row(content).Named(name).Gap(7).Fill();

    private static SeasonGoalProgressDotList Dots()
    {
        // The list's width of 170 is what SeasonGoalProgressDotList divides among the dots;
        // changing it changes how many goals fit before they shrink.
        var row = new Stack(Axis.Horizontal) { Alignment = Anchor.Right };
        return new SeasonGoalProgressDotList { LayoutGroup = row, ListItemPrefab = Dot }.Sized(170, 20).Add(row.Fill());
    }

    private static SeasonGoalProgressDot Dot()
    {
        // SeasonGoalProgressDot.Refresh shows and compares these two names, so they must change
        // together with it.
        var toggle = new TransformToggle().Add(
            Kit.Panel(Color.Rgb(0x3d6596), 6, 1.4f).Named("Default").Sized(12, 12),
            Kit.Panel(Tone.Go.Face, 6, 1.4f).Named("Collected").Sized(12, 12));
        // Half of the full pitch of 17 to the left, midway to the previous dot. Dots 12 wide leave
        // a gap of 5 there, which a link of 7 bridges with 1 to spare at each end.
        var link = new Box { Color = Theme.Ink }.Sized(7, 3).At(-8.5f, 0);
        // At 15 against the dot's 12, it leaves a rim of 1.5 around the season's last dot.
        var goalRing = new Box { Color = Tone.Gold.Face, Corners = Corners.Round }.Sized(15, 15);
        return new SeasonGoalProgressDot { StateToggle = toggle, HideIfFirstGoal = link.Node, ShowIfLastGoal = goalRing.Node }
            .Add(link, goalRing, toggle);
    }
}
