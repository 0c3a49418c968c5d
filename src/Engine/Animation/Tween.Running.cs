namespace Harborline.Engine.Animation;

public abstract partial class Tween
{
    private static readonly List<Tween> Running = [];

    /// <summary>Runs a number from one value to another.</summary>
    public static Tween Value(float from, float to, float seconds, Action<float> write) => To(() => from, write, to, seconds);

    /// <summary>Runs a number from whatever it is when the tween begins.</summary>
    public static Tween To(Func<float> read, Action<float> write, float to, float seconds) =>
        new ValueTween<float>(read, write, seconds, (from, t) => float.Lerp(from, to, t));

    public static Tween To(Func<Vector2> read, Action<Vector2> write, Vector2 to, float seconds) =>
        new ValueTween<Vector2>(read, write, seconds, (from, t) => Vector2.Lerp(from, to, t));

    /// <summary>Swings a value out by <paramref name="punch"/> and lets it ring back to where it was.</summary>
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="elasticity">How far it swings to the other side, 0 to 1.</param>
    public static Tween Punch(Func<Vector2> read, Action<Vector2> write, Vector2 punch, float seconds, int vibrato, float elasticity)
    {
        var swings = Math.Max(1, (int)(vibrato * seconds));
        return new ValueTween<Vector2>(read, write, seconds, (from, t) => from + punch * Swing(t)).Eased(Ease.Linear);

        float Swing(float t)
        {
            var swing = MathF.Sin(t * swings * MathF.PI) * (1 - MathF.Floor(t * swings) / swings);
            return swing < 0 ? swing * elasticity : swing;
        }
    }

    public static TweenSequence Sequence() => new();

    /// <summary>Stops every tween with this id, without completing.</summary>
    public static void Kill(string id)
    {
        foreach (var tween in Running)
        {
            if (tween.id == id)
                tween.Kill();
        }
    }

    /// <summary>Stops every tween of this very node or component, without completing.</summary>
    public static void Kill(SceneObject target)
    {
        foreach (var tween in Running)
        {
            if (tween.Target == target)
                tween.Kill();
        }
    }

    /// <summary>Advances all tweens by one frame. Those that callbacks start have their first step in the next.</summary>
    public static void Step()
    {
        for (int i = 0, count = Running.Count; i < count && i < Running.Count; i++)
        {
            if (Running[i] is { isNested: false } tween)
                tween.Advance();
        }

        Running.RemoveAll(static tween => tween.isNested || !tween.IsPlaying);
    }

    public static void Reset() => Running.Clear();

    private void Advance()
    {
        try
        {
            elapsed += Clock.DeltaTime * Speed;
            Seek(elapsed);
        }
        catch (Exception fault)
        {
            Kill();
            Log.Error("A tween failed", fault);
        }
    }
}
