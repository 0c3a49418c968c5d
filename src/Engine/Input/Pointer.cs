namespace Harborline.Engine.Input;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <summary>The finger in one update: its screen point, and how far it has moved since the update before.</summary>
public readonly record struct Touch(TouchPhase Phase, Vector2 Position, Vector2 Delta);

/// <summary>The left button as a finger. It is readable whether or not the interface takes the touch.</summary>
public static class Pointer
{
    /// <summary>Exists from the update of the press to the update of the release, which are never the same.</summary>
    public static Touch? Touch { get; private set; }

    /// <summary>This update's wheel notches that no scroll view took.</summary>
    public static float Wheel { get; internal set; }

    /// <summary>
    /// Where a press at a screen point is meant to land, when that is not where it came down. The rest of its touch keeps
    /// the same offset, so that a drag moves as the finger does and the release is seen where the press was.
    /// </summary>
    public static Func<Vector2, Vector2>? Aim { get; set; }

    /// <summary>How far a resting mouse may stray, in screen points, and still count as still.</summary>
    private const float StillDistance = 3;

    /// <summary>Where the pointer came to rest without a touch, and when; unknown until it is seen to move over the window.</summary>
    private static (Vector2 Point, double Since)? rest;

    /// <summary>
    /// How long the pointer had rested on a screen point, without a touch, when it pressed there. Zero when it came from
    /// elsewhere, or was not seen on its way, as a finger on a touch screen is not.
    /// </summary>
    public static double StillFor(Vector2 point) =>
        rest is var (at, since) && Vector2.Distance(at, point) <= StillDistance ? Clock.RealTime - since : 0;

    internal static void BeginFrame()
    {
        Wheel = 0;
        Touch = Touch is { Phase: not (TouchPhase.Ended or TouchPhase.Canceled) } held
            ? new Touch(TouchPhase.Stationary, held.Position, default)
            : null;
    }

    internal static void Advance(TouchPhase phase, Vector2 point) =>
        Touch = new Touch(phase, point, Touch is { } before ? before.Delta + point - before.Position : default);

    /// <summary>The pointer moves over the window, or is lifted there.</summary>
    internal static void Hover(Vector2 point)
    {
        if (rest is not var (at, _) || Vector2.Distance(at, point) > StillDistance)
            rest = (point, Clock.RealTime);
    }

    internal static void Reset() => (Touch, Wheel, Aim, rest) = (null, 0, null, null);
}
