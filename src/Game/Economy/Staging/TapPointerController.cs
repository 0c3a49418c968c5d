namespace Harborline.Game.Economy.Staging;

/// <summary>A link of the chain that points at itself while it waits for a tap: with a hand in the first tutorial, later with an arrow.</summary>
public abstract class TapPointerController : TouchableObject
{
    private const float HandScale = 3;

    private bool? showsHand;

    public required Node HandPointRoot { get; init; }

    public required Image Pointer { get; init; }

    /// <summary>How far beside the arrow's place the hand hovers. It points down and to the right.</summary>
    protected virtual float HandOffsetX => 0;

    /// <summary>During the first tutorial only the link that its present step is about is pointed at.</summary>
    protected static bool MayPointIn(int tutorialStep) => GameState.HasCompletedTutorial || GameState.TutorialStepNumber == tutorialStep;

    protected void Point(bool isWanted)
    {
        HandPointRoot.SetActive(isWanted);
        bool hand = !GameState.HasCompletedTutorial;
        if (!isWanted || showsHand == hand)
            return;

        showsHand = hand;
        Pointer.Sprite = Art.Get(hand ? "finger_point" : "Arrow-Caret");
        Pointer.Node.Size = Pointer.Sprite?.Size ?? Vector2.Zero;
        Pointer.At(hand ? HandOffsetX : 0, 0).Scaled(hand ? HandScale : 1).Rotated(hand ? 180 : 0);
    }
}
