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

    internal static void BeginFrame()
    {
        Wheel = 0;
        Touch = Touch is { Phase: not (TouchPhase.Ended or TouchPhase.Canceled) } held
            ? new Touch(TouchPhase.Stationary, held.Position, default)
            : null;
    }

    internal static void Advance(TouchPhase phase, Vector2 point) =>
        Touch = new Touch(phase, point, Touch is { } before ? before.Delta + point - before.Position : default);

    internal static void Reset() => (Touch, Wheel, Aim) = (null, 0, null);
}
