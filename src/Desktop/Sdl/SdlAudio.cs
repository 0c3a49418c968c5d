using SDL;
using static SDL.SDL3;

namespace Harborline.Desktop.Sdl;

/// <summary>The machine's sound device. Each sound is a stream of its own, read from its file as it plays, and SDL mixes them.</summary>
internal sealed unsafe class SdlAudio(string folder) : IAudioOutput, IDisposable
{
    private readonly Dictionary<string, Wave?> waves = [];
    private readonly List<SdlVoice> voices = [];
    private byte[] buffer = [];
    private SDL_AudioDeviceID device;

    /// <summary>False when the machine has no sound device; the game then plays in silence.</summary>
    public bool Open()
    {
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            Resume();
        return device != 0;
    }

    public void Start(SoundHandle sound)
    {
        if (device == 0)
            return;
        if (!waves.TryGetValue(sound.Clip.Name, out var wave))
            waves[sound.Clip.Name] = wave = Wave.Read(Path.Combine(folder, sound.Clip.Name + ".wav"));
        if (wave is null)
            return;

        if (buffer.Length < wave.BytesPerSecond)
            buffer = new byte[wave.BytesPerSecond];
        voices.Add(new SdlVoice(sound, wave));
    }

    /// <summary>Once a frame: brings every stream in line with its handle and tops it up.</summary>
    public void Pump()
    {
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            if (!voices[i].Pump(device, buffer))
                voices.RemoveAt(i);
        }
    }

    /// <summary>Lets go of the device, which would otherwise go on mixing silence. The streams keep their places.</summary>
    public void Pause()
    {
        SDL_CloseAudioDevice(device);
        device = 0;
    }

    public void Resume() => device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);

    public void Dispose()
    {
        voices.ForEach(voice => voice.Dispose());
        SDL_CloseAudioDevice(device);
    }
}
