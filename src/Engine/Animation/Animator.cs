namespace Harborline.Engine.Animation;

/// <summary>Plays the clips of a controller on its subtree. Hiding the node takes it back to the controller's first clip.</summary>
public sealed class Animator : Component
{
    private readonly ClipPlayback playback = new();
    private AnimationClip? steadyClip;
    private bool returnsWhenOver;

    public Animator(AnimatorController? controller = null) => Controller = controller;

    /// <summary>Setting the controller that it already has changes nothing.</summary>
    public AnimatorController? Controller
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Restart();
        }
    }

    /// <summary>At 0 it freezes in place.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Once set, the clip no longer runs by itself but stands at this share of its length.</summary>
    public float? Time { get; set; }

    public AnimationClip? CurrentClip => playback.Clip;

    public string CurrentStateName => CurrentClip?.Name ?? "";

    /// <summary>Changes clip as the controller says; a trigger that it does not know is ignored.</summary>
    public void SetTrigger(string trigger)
    {
        if (Controller?.TransitionOn(trigger) is { } transition)
            Play(transition.Clip, transition.Returns);
    }

    /// <summary>Jumps ahead in the current clip, so that figures which start together do not move in step.</summary>
    public void Skip(float seconds) => playback.Advance(Node, seconds);

    public void Restart() => Play(Controller?.Entry, returns: false);

    protected override void OnDisable()
    {
        // Switching only the animator off freezes the figure; it carries on from there.
        if (Enabled)
            Restart();
    }

    protected override void OnAnimate()
    {
        if (CurrentClip is not { } clip)
            return;

        if (Time is { } share)
            playback.Show(Node, (clip.Loops ? MathF.Max(share, 0) % 1 : share) * clip.Length);
        else
            playback.Advance(Node, Clock.DeltaTime * Speed);

        if (!playback.IsOver)
            return;

        var sequel = Controller?.SequelOf(clip);
        if (sequel is not null || returnsWhenOver)
        {
            Play(sequel ?? steadyClip, returns: sequel is not null && returnsWhenOver && !sequel.Loops);
            playback.Advance(Node, 0);
        }
    }

    private void Play(AnimationClip? clip, bool returns)
    {
        returnsWhenOver = returns;
        if (!returns)
            steadyClip = clip;

        playback.Start(clip);
    }
}
