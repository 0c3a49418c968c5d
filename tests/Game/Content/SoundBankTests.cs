/*
 * Reads the sound files back from disk and measures their samples, so a silent, too loud,
 * duplicated or clicking clip fails. The catalogue supplies names, loops and categories, while
 * LeftChannel decodes the audio itself.
 */
using Harborline.Content.Sounds;
using Harborline.Services;

namespace Harborline.Game.Tests.Content;

public sealed class SoundBankTests
{
    private const int WavHeaderBytes = 44;

    private static readonly string Folder = ContentPaths.Sounds;

    [Fact]
    public void EverySoundIsAudibleUnclippedAndItsOwn()
    {
        var clips = SoundClip.ReadCatalogue(Folder);
        // The order counts too, not only the set of names.
        Assert.Equal(SoundBank.Recipes.Select(recipe => recipe.Name), clips.Select(clip => clip.Name));

        Assert.All(clips, clip => Assert.InRange(LeftChannel(clip).Max(Math.Abs), 0.05f, 0.71f));
        // The sum of the absolute samples serves as a fingerprint; equal sums are taken for the
        // same sound.
        Assert.Distinct(clips.Select(clip => LeftChannel(clip).Sum(Math.Abs)));
    }

    [Fact]
    public void NoSoundClicksWhereItEndsOrStartsOver()
    {
        Assert.All(SoundClip.ReadCatalogue(Folder), clip =>
        {
            var samples = LeftChannel(clip);
            // A loop's last sample must meet its first, while a single sound must end near zero.
            Assert.InRange(samples[^1] - (clip.Loops ? samples[0] : 0), -0.01f, 0.01f);
        });
    }

    [Fact]
    public void TheLocationTracksAreLongLoopsAndTheCrateTuneIsOutsideTheirCategory()
    {
        var music = SoundClip.ReadCatalogue(Folder).Where(clip => clip.Category == Sound.MusicCategory).ToList();

        Assert.Equal(["Music-Fade-Ambient", "Event-Music-Generic"], music.Select(clip => clip.Name));
        Assert.All(music, clip => Assert.True(clip.Loops && clip.Seconds >= 45));
    }

    private static float[] LeftChannel(SoundClip clip)
    {
        var file = File.ReadAllBytes(Path.Combine(Folder, clip.Name + ".wav"));
        // A frame is two 16-bit samples, left first; ToInt16 reads just the first two bytes, so
        // 16384 becomes 0.5.
        return [.. file.Skip(WavHeaderBytes).Chunk(4).Select(frame => BitConverter.ToInt16(frame) / 32768f)];
    }
}
