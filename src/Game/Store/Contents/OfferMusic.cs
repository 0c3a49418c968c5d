namespace Harborline.Game.Store.Contents;

/// <summary>The tune that stands in for the music while a package or an offer is on show.</summary>
public static class OfferMusic
{
    private const string Tune = "Crate-Open-Music";

    private static bool IsMuted => GameStateManager.StateIfLoaded?.Options.MuteMusic ?? true;

    public static void Start()
    {
        if (IsMuted)
            return;

        Sound.PauseCategory(Sound.MusicCategory);
        Sound.Stop(Tune);
        Sound.Play(Tune);
    }

    public static void Stop()
    {
        if (IsMuted)
            return;

        Sound.Stop(Tune);
        Sound.ResumeCategory(Sound.MusicCategory);
    }
}
