namespace Harborline.Engine.Animation;

/// <summary>Plays a single clip, by default afresh every time its node is shown.</summary>
public sealed class ClipPlayer(AnimationClip? clip = null) : Component
{
    private readonly ClipPlayback playback = new();

    /// <summary>The clip that <see cref="Play"/> plays.</summary>
    public AnimationClip? Clip { get; set; } = clip;

    public bool PlayAutomatically { get; set; } = true;

    public float Speed { get; set; } = 1;

    public bool IsPlaying { get; private set; }

    /// <summary>Plays the clip from its start. On an inactive node it begins when the node is shown.</summary>
    public void Play()
    {
        Rewind();
        IsPlaying = Clip is not null;
    }

    /// <summary>Keeps the clip going while a condition holds, and at rest otherwise. It may be called on every frame.</summary>
    public void PlayWhile(bool condition)
    {
        if (condition == IsPlaying)
            return;
        Play();
        IsPlaying &= condition;
    }

    /// <summary>Stops in the pose that it has reached.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>Goes back to the start, and the nodes to their rest pose.</summary>
    public void Rewind() => playback.Start(Clip);

    protected override void OnEnable()
    {
        if (PlayAutomatically)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnAnimate()
    {
        if (!IsPlaying)
            return;

        playback.Advance(Node, Clock.DeltaTime * Speed);
        IsPlaying &= !playback.IsOver;
    }
}
