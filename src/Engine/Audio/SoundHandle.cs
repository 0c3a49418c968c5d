namespace Harborline.Engine.Audio;

/// <summary>One playing of a sound. It keeps its own time, so the game behaves the same with and without an audio device.</summary>
public sealed class SoundHandle
{
    private float position;

    internal SoundHandle(SoundClip clip)
    {
        Clip = clip;
        Loops = clip.Loops;
    }

    public SoundClip Clip { get; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>Playback speed: 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loops { get; set; }

    public bool IsStopped { get; private set; }

    /// <summary>True until it is stopped or has run out; a paused sound still counts.</summary>
    public bool IsPlaying => !IsStopped && (Loops || position < Clip.Seconds);

    /// <summary>True while either its own pause or its category's holds it.</summary>
    public bool IsPaused => IsHeld || Sound.IsCategoryPaused(Clip.Category);

    /// <summary>The volume to be heard, with the effects mute applied.</summary>
    public float Gain => Sound.EffectsMuted && this != Sound.Music ? 0 : Math.Clamp(Volume, 0, 1);

    internal bool IsHeld { get; set; }

    public void Stop() => IsStopped = true;

    internal void Advance(float seconds) => position += IsPaused ? 0 : seconds * Pitch;
}
