namespace Harborline.Engine.Animation;

/// <summary>Plays one clip at a time on one subtree, and remembers the pose in which it found each node.</summary>
internal sealed class ClipPlayback
{
    private readonly Dictionary<(Node, ClipChannel), float> restPose = [];
    private readonly List<Binding> bindings = [];
    private bool isBound;
    private int nextEvent;
    private int starts;

    public AnimationClip? Clip { get; private set; }

    public float Time { get; private set; }

    /// <summary>True once a clip that does not loop has shown its last pose.</summary>
    public bool IsOver { get; private set; }

    /// <summary>Puts back what the last clip moved, and makes ready to play this one from its start.</summary>
    public void Start(AnimationClip? clip)
    {
        foreach (var (node, channel, _, rest) in bindings)
        {
            if (node.IsAlive)
                channel.Restore(node, rest);
        }

        bindings.Clear();
        (Clip, Time, IsOver, isBound, nextEvent) = (clip, 0, false, false, 0);
        starts++;
    }

    public void Advance(Node root, float seconds)
    {
        if (Clip is not { } clip || IsOver)
            return;

        var time = Time + seconds;
        if (clip.Loops && time >= clip.Length && clip.Length > 0)
        {
            if (!RaiseEvents(root, clip, clip.Length))
                return;

            time %= clip.Length;
            nextEvent = 0;
        }

        IsOver = !clip.Loops && time >= clip.Length;
        Show(root, time);
    }

    /// <summary>Shows the pose at a time and raises the events up to it that are still owed.</summary>
    public void Show(Node root, float time)
    {
        if (Clip is not { } clip)
            return;
        if (!isBound)
            Bind(root, clip);

        Time = Math.Clamp(time, 0, clip.Length);
        for (var i = 0; i < bindings.Count; i++)
        {
            var (node, channel, curve, rest) = bindings[i];
            if (node.IsAlive)
                channel.Apply(node, rest, curve.Evaluate(Time));
        }

        RaiseEvents(root, clip, Time);
    }

    private void Bind(Node root, AnimationClip clip)
    {
        isBound = true;
        foreach (var (path, channel, curve) in clip.Tracks)
        {
            if ((path.Length == 0 ? root : root.Find(path)) is not { } node)
                continue;
            if (!restPose.TryGetValue((node, channel), out var rest))
                restPose[(node, channel)] = rest = channel.Read(node);

            bindings.Add(new Binding(node, channel, curve, rest));
        }
    }

    // False when an event ended this playing, by starting another or by destroying the node.
    private bool RaiseEvents(Node root, AnimationClip clip, float until)
    {
        var playing = starts;
        while (playing == starts && root.IsAlive && nextEvent < clip.Events.Count && clip.Events[nextEvent].Time <= until)
            clip.Events[nextEvent++].Action(root);

        return playing == starts && root.IsAlive;
    }

    private readonly record struct Binding(Node Node, ClipChannel Channel, AnimationCurve Curve, float Rest);
}
