using SDL;
using static SDL.SDL3;

namespace Harborline.Desktop.Sdl;

/// <summary>The machine's sound device. Each sound is a stream of its own, and SDL mixes them.</summary>
internal sealed unsafe class SdlAudio(string folder) : IAudioOutput, IDisposable
{
    private readonly Dictionary<string, Wave?> waves = [];
    private readonly List<SdlVoice> voices = [];
    private SDL_AudioDeviceID device;

    /// <summary>False when the machine has no sound device; the game then plays in silence.</summary>
    public bool Open()
    {
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
        return device != 0;
    }

    public void Start(SoundHandle sound)
    {
        if (device == 0)
            return;
        if (!waves.TryGetValue(sound.Clip.Name, out var wave))
            waves[sound.Clip.Name] = wave = Wave.Load(Path.Combine(folder, sound.Clip.Name + ".wav"));
        if (wave is not null)
            voices.Add(new SdlVoice(sound, wave, device));
    }

    /// <summary>Once a frame: brings every stream in line with its handle and tops it up.</summary>
    public void Pump() => voices.RemoveAll(static voice => !voice.Pump());

    public void Pause() => SDL_PauseAudioDevice(device);

    public void Resume() => SDL_ResumeAudioDevice(device);

    public void Dispose()
    {
        voices.ForEach(voice => voice.Dispose());
        SDL_CloseAudioDevice(device);
    }
}
