using SDL;
using static SDL.SDL3;

namespace Harborline.Desktop.Sdl;

/// <summary>The stream that plays one sound. It is kept a second ahead, so a slow frame leaves no gap in the music.</summary>
internal sealed unsafe class SdlVoice : IDisposable
{
    private const float LowestPitch = 0.05f;

    private readonly SoundHandle sound;
    private readonly Wave wave;
    private readonly WaveReader samples;
    private readonly SDL_AudioStream* stream;

    public SdlVoice(SoundHandle sound, Wave wave)
    {
        (this.sound, this.wave, samples) = (sound, wave, wave.OpenSamples());
        var format = wave.Format;
        stream = SDL_CreateAudioStream(&format, &format);
    }

    /// <summary>False when the sound is over and the stream has been freed.</summary>
    /// <param name="buffer">Where the samples pass from the file to the stream, which copies them.</param>
    public bool Pump(SDL_AudioDeviceID device, byte[] buffer)
    {
        if (stream is null || sound.IsStopped || (samples.IsAtEnd && SDL_GetAudioStreamAvailable(stream) <= 0))
        {
            Dispose();
            return false;
        }

        SDL_SetAudioStreamGain(stream, sound.Gain);
        SDL_SetAudioStreamFrequencyRatio(stream, Math.Max(LowestPitch, sound.Pitch));
        if (!samples.IsAtEnd && SDL_GetAudioStreamQueued(stream) < wave.BytesPerSecond && !Feed(buffer))
        {
            Dispose();
            return false;
        }

        // A stream that is not bound to the device keeps its place.
        bool isBound = SDL_GetAudioStreamDevice(stream) != 0;
        if (isBound && sound.IsPaused)
            SDL_UnbindAudioStream(stream);
        else if (!isBound && !sound.IsPaused)
            SDL_BindAudioStream(device, stream);

        return true;
    }

    public void Dispose()
    {
        samples.Dispose();
        SDL_DestroyAudioStream(stream);
    }

    /// <summary>Queues up to a second more. False when the file cannot be read any more.</summary>
    private bool Feed(byte[] buffer)
    {
        int length;
        try
        {
            length = samples.Read(buffer.AsSpan(0, Math.Min(buffer.Length, wave.BytesPerSecond)));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The sound {wave.File} cannot be read: {error.Message}");
            return false;
        }

        fixed (byte* start = buffer)
            SDL_PutAudioStreamData(stream, (nint)start, length);

        if (!samples.IsAtEnd)
            return true;

        if (sound.Loops)
            samples.Rewind();
        else
            SDL_FlushAudioStream(stream);
        return true;
    }
}
