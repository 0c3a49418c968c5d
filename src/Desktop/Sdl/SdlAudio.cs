using SDL;
using static SDL.SDL3;

namespace Harborline.Desktop.Sdl;

/// <summary>The machine's sound device. Each sound is a stream of its own, and SDL mixes them.</summary>
public sealed unsafe class SdlAudio : IAudioOutput, IDisposable
{
    private readonly SDL_AudioDeviceID device;
    private readonly string folder;
    private readonly Dictionary<string, Wave?> waves = [];
    private readonly List<SdlVoice> voices = [];

    private SdlAudio(SDL_AudioDeviceID device, string folder) => (this.device, this.folder) = (device, folder);

    /// <summary>Null when the machine has no sound device.</summary>
    public static SdlAudio? Open(string soundFolder)
    {
        var device = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null) : 0;
        return device == 0 ? null : new SdlAudio(device, soundFolder);
    }

    public void Start(SoundHandle sound)
    {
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
