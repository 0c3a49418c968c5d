namespace Harborline.Game.Tutorials.Framework;

/// <summary>
/// Builds tutorials: <c>Tutorial(new Lesson(), new SpeakingStep().Says("key").Continues(), new Press().Says("key").Points())</c>.
/// </summary>
public static class TutorialKit
{
    /// <summary>The name of the whole-screen button that taps a speaking step away.</summary>
    public const string ContinueName = "Tutorial Continue";

    /// <summary>The name of the ring around a step's target.</summary>
    public const string SpotName = "Tutorial Spot";

    private const float SpotRadius = 20;

    /// <summary>Above the harbour's own pointing hands.</summary>
    private const int StepsOrder = HarbourOrder.Notices + 10;

    private static readonly Color Dim = Theme.Dimmer.WithAlpha(0.45f);

    public static string StepName(int number) => number.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Numbers the steps and puts them over a dimmed game. The first is the one that shows when the tutorial is switched on.
    /// </summary>
    public static T Tutorial<T>(T tutorial, params IReadOnlyList<TutorialStepController> steps) where T : BaseTutorialManager
    {
        foreach (var (index, step) in steps.Index())
        {
            if (step.StepNumber == 0)
                step.StepNumber = index + 1;
            step.Named(StepName(step.StepNumber)).Fill().Inactive();
        }

        var hole = new Mask { IsInverted = true, CornerRadius = SpotRadius }.Named("Hole")
            .Add(new Box { Color = Dim }.Sized(4 * Screen.Width, 4 * Screen.Height));
        tutorial.OverlayRoot = new TutorialOverlay { Tutorial = tutorial, Hole = hole.Node }.Fill().Add(hole).Node;
        var toggle = new TransformToggle { DefaultContentName = steps[0].Node.Name }.Named("Steps").Fill()
            .With(new Canvas { SortingLayer = SortingLayer.Tutorial, SortingOrder = StepsOrder }).Add(steps);
        return Stage(tutorial, () => HasSomethingToShow(tutorial.ActiveTutorialStepController)).Add(toggle, tutorial.OverlayRoot);
    }

    /// <summary>Makes a node cover the screen above all popups, whenever it is its turn.</summary>
    public static T Stage<T>(T root, Func<bool> wantsToSpeak) where T : SceneObject
    {
        var fader = new Fader { Alpha = 0, TakesTouches = false };
        return root.Sized(Screen.Width, Screen.Height).With(
            new Canvas { CoversScreen = true, SortingLayer = SortingLayer.Tutorial },
            fader,
            new TutorialTurn { WantsToSpeak = wantsToSpeak, Fader = fader });
    }

    /// <summary>An unseen button over its parent, whose touch does not reach the harbour.</summary>
    public static Button Catcher(Action clicked)
    {
        var button = new Button().Named(ContinueName).Fill().OnClick(clicked);
        button.StateChanged += () =>
        {
            if (button.IsPressed)
                TouchController.Existing?.ConsumeTouch();
        };
        return button;
    }

    extension<T>(T step) where T : TutorialStepController
    {
        /// <summary>Gives it a bubble. Without a key the step sets the message itself, before the bubble starts.</summary>
        /// <param name="y">The bubble's height on screen; see <see cref="SpeechLayout"/>.</param>
        public T Says(string? key, float y = SpeechLayout.High) =>
            step.Add(SpeechLayout.Build(key, y).Set(text =>
            {
                text.HideIfPopupOpen = !step.StaysOverPopups;
                text.Node.Require<BubblePlacement>().Step = step;
            }));

        /// <summary>Rings its target, leaves it undimmed and shows a hand. The target itself takes the touch.</summary>
        /// <param name="size">For a target that has no rectangle or collider of its own.</param>
        /// <param name="reach">Where the fingertip rests; see <see cref="TutorialSpot.Reach"/>.</param>
        public T Points(float size = 64, bool hand = true, Vector2? reach = null)
        {
            var finger = hand ? Kit.Group("Hand", Finger()) : null;
            var follow = new TransformFollowTarget();
            var ring = new Box { Color = Color.Clear, OutlineColor = Tone.Gold.Face, OutlineWidth = 3.5f, Corners = SpotRadius }
                .Named("Ring").Fill(-2);
            var spot = new TutorialSpot { Follow = follow, Hand = finger, Reach = reach ?? TutorialSpot.InnerReach }.With(follow).Named(SpotName).Sized(size, size);
            step.Mask = spot.Add(ring.With(new Sway { Breath = 0.02f, Period = 0.8f }), finger).Node;
            return step.Add(spot);
        }

        /// <summary>As <c>Points</c>, but the ring is a button that takes the touch in the target's place.</summary>
        public T Highlights(Action<T> clicked, float size = 64, Vector2? reach = null) =>
            step.Points(size, reach: reach).Set(it => it.Mask?.Add(Catcher(() => clicked(step)).Named("Tutorial Button")));

        /// <summary>Keeps it on screen while a popup is open.</summary>
        public T OverPopups()
        {
            step.StaysOverPopups = true;
            foreach (var text in step.Node.GetAllBelow<TutorialText>(includeInactive: true))
                text.HideIfPopupOpen = false;
            return step;
        }
    }

    /// <summary>Lets a tap anywhere, short of the margins, go to the step, and says so under its bubble.</summary>
    public static T Continues<T>(this T step, Insets margins = default) where T : SpeakingStep
    {
        step.ContinueRoot = step.TutorialText is { } text ? SpeechLayout.AddContinueHint(text) : null;
        step.TutorialText?.Node.Get<BubblePlacement>()?.TakesEveryTap = true;
        return step.Add(Catcher(step.TappedFromUI).Fill(margins));
    }

    private static Image Finger() =>
        Kit.Picture("finger_point", 54, 60).Pivoted(new Vector2(0.11f, 0.925f))
            .With(new Sway { Bob = new Vector2(4, -4), Period = 0.8f }, new PointingHand { IsTaught = true });

    private static bool HasSomethingToShow(TutorialStepController? step)
    {
        if (step is null || (PopupController.Instance.IsPopupVisible && !step.StaysOverPopups))
            return false;
        for (int i = 0; i < step.Node.ChildCount; i++)
        {
            if (step.Node.Children[i].IsActive)
                return true;
        }

        return false;
    }
}
