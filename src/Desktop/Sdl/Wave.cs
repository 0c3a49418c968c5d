using SDL;
using static SDL.SDL3;

namespace Harborline.Desktop.Sdl;

/// <summary>The samples of a WAV file.</summary>
internal sealed record Wave(SDL_AudioSpec Format, byte[] Samples)
{
    public int BytesPerSecond => Format.freq * Format.channels * SDL_AUDIO_BYTESIZE(Format.format);

    public static unsafe Wave? Load(string file)
    {
        SDL_AudioSpec format;
        byte* samples;
        uint length;
        if (!SDL_LoadWAV(file, &format, &samples, &length))
        {
            Log.Error($"The sound {file} cannot be read: {SDL_GetError()}");
            return null;
        }

        var wave = new Wave(format, new ReadOnlySpan<byte>(samples, (int)length).ToArray());
        SDL_free(samples);
        return wave;
    }
}
