namespace Harborline.Engine.Audio;

/// <summary>Whatever makes sounds heard.</summary>
public interface IAudioOutput
{
    /// <summary>Starts to play a sound, and from then on follows the handle's volume, pitch, pause and stop.</summary>
    void Start(SoundHandle sound);
}
