namespace Harborline.Game.Tutorials.Framework;

/// <summary>
/// A pointing hand. The player sees one at a time, for what they are being taught now: a tutorial's hand before any hint, and of the
/// hints the one that has waited longest. The others stay out of sight until their turn, and then come back.
/// </summary>
public sealed class PointingHand : Component
{
    // In the order in which they came on; a hand that goes away leaves its place.
    private static readonly List<PointingHand> OnCall = [];

    /// <summary>Whether a tutorial has the player's eye, or takes it at the end of this frame. Nothing else points meanwhile.</summary>
    public static bool IsLessonOn => TutorialTurn.Current is not null || TutorialTurn.IsAnyAsking;

    /// <summary>Whether it belongs to a tutorial rather than to a hint.</summary>
    public bool IsTaught { get; set; }

    private Renderer Picture => field ??= Node.Require<Renderer>();

    /// <summary>A hint's hand, while a tutorial has the player's eye or another hint came first.</summary>
    private bool IsWaiting
    {
        get
        {
            if (IsTaught)
                return false;
            if (IsLessonOn)
                return true;

            OnCall.RemoveAll(static hand => !hand.IsActiveAndEnabled);
            return OnCall.Exists(static hand => hand.IsTaught) || OnCall.Find(static hand => !hand.IsTaught) != this;
        }
    }

    protected override void OnEnable()
    {
        OnCall.Add(this);

        // Out of sight until it has been weighed against the others, some of which may come on later in this frame.
        if (!IsTaught)
            Picture.Alpha = 0;
    }

    protected override void OnLateUpdate() => Picture.Alpha = IsWaiting ? 0 : 1;

    protected override void OnDisable()
    {
        OnCall.Remove(this);
        Picture.Alpha = 1;
    }
}
