namespace Harborline.Engine.Audio;

/// <summary>Plays sounds by name: any number of effects, and one looping music track.</summary>
public static class Sound
{
    public const string MusicCategory = "Music";

    // A burst of coins plays the same sound dozens of times at once; more than a few of them only clip.
    private const int MostOfOneSound = 5;

    private static readonly List<SoundHandle> Voices = [];
    private static readonly HashSet<string> PausedCategories = [];
    private static Dictionary<string, SoundClip> clips = [];
    private static IAudioOutput? output;

    /// <summary>Silences everything but the music track.</summary>
    public static bool EffectsMuted { get; set; }

    public static SoundHandle? Music { get; private set; }

    /// <summary>Whether the track itself is paused, whatever its category is.</summary>
    public static bool IsMusicPaused => Music is { IsPlaying: true, IsHeld: true };

    /// <summary>Stops everything and starts over with these sounds. Without an output they play unheard.</summary>
    public static void Open(IEnumerable<SoundClip> catalogue, IAudioOutput? audioOutput)
    {
        Voices.ForEach(voice => voice.Stop());
        Voices.Clear();
        PausedCategories.Clear();
        (Music, EffectsMuted) = (null, false);
        clips = catalogue.ToDictionary(clip => clip.Name);
        output = audioOutput;
    }

    /// <summary>Plays an effect. There is no handle when effects are muted or the name is empty or unknown.</summary>
    public static SoundHandle? Play(string? name, float volume = 1, float pitch = 1) =>
        Find(name) is { } clip && !EffectsMuted ? Start(new SoundHandle(clip) { Volume = volume, Pitch = pitch }) : null;

    public static bool IsPlaying(string name) => Voices.Exists(voice => voice.IsPlaying && voice.Clip.Name == name);

    public static void Stop(string name)
    {
        foreach (var voice in Voices.Where(voice => voice.Clip.Name == name))
            voice.Stop();
    }

    /// <summary>Replaces the music track and plays the new one from its start.</summary>
    public static void PlayMusic(string name, float volume = 1)
    {
        Music?.Stop();
        Music = Find(name) is { } clip ? new SoundHandle(clip) { Volume = volume, Loops = true } : null;
        if (Music is not null)
            Start(Music);
    }

    public static void PauseMusic() => Music?.IsHeld = true;

    public static void ResumeMusic() => Music?.IsHeld = false;

    public static void PauseCategory(string category) => PausedCategories.Add(category);

    public static void ResumeCategory(string category) => PausedCategories.Remove(category);

    public static bool IsCategoryPaused(string category) => PausedCategories.Contains(category);

    /// <summary>Lets one frame's time pass for all that is playing.</summary>
    public static void Step()
    {
        foreach (var voice in Voices)
            voice.Advance(Clock.DeltaTime);

        Voices.RemoveAll(static voice => !voice.IsPlaying);
    }

    private static SoundClip? Find(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return null;
        if (!clips.TryGetValue(name, out var clip))
            MissingAssets.Report("sound", name);

        return clip;
    }

    private static SoundHandle Start(SoundHandle sound)
    {
        // A loop that is asked for twice would play over itself.
        var same = Voices.FindAll(voice => voice.IsPlaying && voice.Clip == sound.Clip);
        if (same.Count >= (sound.Loops ? 1 : MostOfOneSound))
            same[0].Stop();

        Voices.Add(sound);
        output?.Start(sound);
        return sound;
    }
}
