namespace Harborline.Game.Scene.Touches;

/// <summary>
/// Where a part of the harbour that moves by itself stood over the last moments, as a boat that sails with its cap, so that a
/// click aimed at it lands although it has moved on since the player chose it (see <see cref="ReactionAim"/>).
/// </summary>
public sealed class MotionTrail : Component
{
    /// <summary>Longer than any reaction time that is tried.</summary>
    private const double Span = 0.3;

    /// <summary>More than the span holds, unless updates are caught up in a burst.</summary>
    private const int MostPlaces = Clock.UpdatesPerSecond;

    private static readonly List<MotionTrail> Active = [];

    private readonly Queue<(double Time, Vector2 Position)> places = [];

    public static IReadOnlyList<MotionTrail> All => Active;

    /// <summary>How far it has moved, in the world, since that moment of real time; nothing beyond what it remembers.</summary>
    public Vector2 MovedSince(double time)
    {
        foreach (var (at, position) in places)
        {
            if (at >= time)
                return Node.Position - position;
        }

        return Vector2.Zero;
    }

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable()
    {
        Active.Remove(this);
        places.Clear();
    }

    protected override void OnLateUpdate()
    {
        while (places.TryPeek(out var oldest) && (Clock.RealTime - oldest.Time > Span || places.Count >= MostPlaces))
            places.Dequeue();
        places.Enqueue((Clock.RealTime, Node.Position));
    }
}
