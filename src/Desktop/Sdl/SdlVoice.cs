using SDL;
using static SDL.SDL3;

namespace Harborline.Desktop.Sdl;

/// <summary>The stream that plays one sound. It is kept a second ahead, so a slow frame leaves no gap in the music.</summary>
internal sealed unsafe class SdlVoice : IDisposable
{
    private const float LowestPitch = 0.05f;

    private readonly SoundHandle sound;
    private readonly Wave wave;
    private readonly SDL_AudioStream* stream;
    private int position;

    public SdlVoice(SoundHandle sound, Wave wave)
    {
        (this.sound, this.wave) = (sound, wave);
        var format = wave.Format;
        stream = SDL_CreateAudioStream(&format, &format);
    }

    /// <summary>False when the sound is over and the stream has been freed.</summary>
    public bool Pump(SDL_AudioDeviceID device)
    {
        if (stream is null || sound.IsStopped || (position == wave.Samples.Length && SDL_GetAudioStreamAvailable(stream) <= 0))
        {
            Dispose();
            return false;
        }

        SDL_SetAudioStreamGain(stream, sound.Gain);
        SDL_SetAudioStreamFrequencyRatio(stream, Math.Max(LowestPitch, sound.Pitch));
        if (position < wave.Samples.Length && SDL_GetAudioStreamQueued(stream) < wave.BytesPerSecond)
            Feed();

        // A stream that is not bound to the device keeps its place.
        bool isBound = SDL_GetAudioStreamDevice(stream) != 0;
        if (isBound && sound.IsPaused)
            SDL_UnbindAudioStream(stream);
        else if (!isBound && !sound.IsPaused)
            SDL_BindAudioStream(device, stream);

        return true;
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

    private void Feed()
    {
        var length = Math.Min(wave.BytesPerSecond, wave.Samples.Length - position);
        fixed (byte* samples = &wave.Samples[position])
            SDL_PutAudioStreamData(stream, (nint)samples, length);

        position += length;
        if (position < wave.Samples.Length)
            return;

        if (sound.Loops)
            position = 0;
        else
            SDL_FlushAudioStream(stream);
    }
}
