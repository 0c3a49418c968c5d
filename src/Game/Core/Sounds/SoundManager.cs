namespace Harborline.Game.Core.Sounds;

/// <summary>The game's rules about sound: the player's two switches, and which track plays where.</summary>
public sealed class SoundManager : BaseGameManager<SoundManager>
{
    public const string AmbientMusic = "Music-Fade-Ambient";
    public const string EventMusic = "Event-Music-Generic";

    public void Play(string soundId, float volume = 1) => Sound.Play(soundId, volume);

    /// <summary>A paused track resumes as it was, even when the player has travelled since.</summary>
    public void PlayMusic()
    {
        if (GameStateManager.HasState && GameState.Options.MuteMusic)
            return;

        if (Sound.IsMusicPaused)
            Sound.ResumeMusic();
        else
            Sound.PlayMusic(GameStateManager.HasState && EventManager.IsCurrentLocationEvent ? EventMusic : AmbientMusic);
    }

    public void MuteMusic() => Sound.PauseMusic();

    public void MuteSfx(bool shouldMute) => Sound.EffectsMuted = shouldMute;

    public override void OnBootupCompleted()
    {
        // The sound outlives a restart, and the options of a restored account may differ from those before it.
        var options = GameStateManager.HasState ? GameState.Options : null;
        if (options is { MuteMusic: true })
            MuteMusic();
        else
            PlayMusic();
        MuteSfx(options is { MuteSfx: true });
    }
}
