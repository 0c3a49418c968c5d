/*
 * Checks how mutes, pauses, pitch and stopping act on playing sounds. The sounds live in the
 * static Sound class, so the constructor opens it afresh with one piece of music and one effect
 * before each test.
 */
namespace Harborline.Engine.Tests.Audio;

public sealed class SoundTests
{
    public SoundTests() => Sound.Open([new("Shanty", Sound.MusicCategory, true, 60), new("Splash", "Effects", false, 0.5f)], null);

    [Fact]
    public void TheEffectsMuteSilencesEffectsAndSparesTheMusic()
    {
        Sound.PlayMusic("Shanty");
        var splash = Sound.Play("Splash", volume: 0.5f);
        Assert.Equal(0.5f, splash?.Gain);

        Sound.EffectsMuted = true;
        // A sound already playing is turned down to 0, whereas a new one is refused with null.
        Assert.Equal((0, 1), (splash?.Gain, Sound.Music?.Gain));
        Assert.Null(Sound.Play("Splash"));
    }

    [Fact]
    public void TheMusicIsHeardOnlyWhenNeitherItNorItsCategoryIsPaused()
    {
        Sound.PlayMusic("Shanty");
        Sound.PauseCategory(Sound.MusicCategory);
        // IsMusicPaused tells of the music's own pause alone; IsPaused on the playing music also
        // counts its category.
        Assert.Equal((false, true), (Sound.IsMusicPaused, Sound.Music?.IsPaused));

        Sound.PauseMusic();
        Sound.ResumeCategory(Sound.MusicCategory);
        Assert.Equal((true, true), (Sound.IsMusicPaused, Sound.Music?.IsPaused));

        Sound.ResumeMusic();
        Assert.False(Sound.Music?.IsPaused);
    }

    [Fact]
    public void EffectsOverlapUntilTheyRunOutOrAreStoppedByName()
    {
        var (quick, slow) = (Sound.Play("Splash"), Sound.Play("Splash", pitch: 0.5f));
        // Half the pitch doubles the length, so 40 steps outlast the first splash but not the
        // second.
        for (var frame = 0; frame < 40; frame++)
            Sound.Step();
        Assert.Equal((false, true), (quick?.IsPlaying, slow?.IsPlaying));

        Sound.Stop("Splash");
        Assert.False(Sound.IsPlaying("Splash"));
    }
}
