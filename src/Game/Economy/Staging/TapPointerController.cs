namespace Harborline.Game.Economy.Staging;

/// <summary>A link of the chain that is pointed at while it waits for a tap: by a hand in the tutorial, later by an arrow.</summary>
public abstract class TapPointerController : TouchableObject
{
    private const float HandScale = 3;

    private bool? showsHand;

    public required Node HandPointRoot { get; init; }

    public required Image Pointer { get; init; }

    /// <summary>Where the hand hovers, measured from the arrow's place. It points down and to the right.</summary>
    protected virtual Vector2 HandPos => Vector2.Zero;

    /// <summary>During the first tutorial only the link that its present step is about is pointed at.</summary>
    protected static bool MayPointIn(int tutorialStep) => GameState.HasCompletedTutorial || GameState.TutorialStepNumber == tutorialStep;

    protected void Point(bool isWanted)
    {
        HandPointRoot.SetActive(isWanted);
        bool hand = !GameState.HasCompletedTutorial;

        // The hand rises above the tutorial's shade.
        bool isShaded = hand && TutorialTurn.Current is not null;
        HandPointRoot.Require<Canvas>().SortingLayer = isShaded ? SortingLayer.Tutorial : SortingLayer.Gameplay;
        if (isWanted && showsHand != hand)
            Become(hand);
    }

    // A hand answers to the one-hand rule by itself; an arrow keeps out of a tutorial's way, including one that starts in this frame.
    protected override void OnLateUpdate()
    {
        if (showsHand == false)
            Pointer.Alpha = PointingHand.IsLessonOn ? 0 : 1;
    }

    private void Become(bool hand)
    {
        showsHand = hand;
        Pointer.Sprite = Art.Get(hand ? "finger_point" : "Arrow-Caret");
        Pointer.Node.Require<PointingHand>().Enabled = hand;
        Pointer.Node.Size = Pointer.Sprite?.Size ?? Vector2.Zero;
        Pointer.Node.LocalPosition = hand ? HandPos : Vector2.Zero;
        Pointer.Scaled(hand ? HandScale : 1).Rotated(hand ? 180 : 0);
    }
}
