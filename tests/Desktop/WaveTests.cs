/*
 * Checks Wave and its reader against SDL's decoder for the catalogue's sounds, and against small
 * built files for short or unplayable ones. Header makes the bytes, Write stores them in a
 * temporary folder, less a cut, and Stream drains a reader piece by piece. Errors logged meanwhile
 * gather in a list that starts empty for each test, as xUnit creates a new instance for each.
 */
using Harborline.Desktop.Sdl;
using Harborline.Services;
using SDL;
using static SDL.SDL3;

namespace Harborline.Desktop.Tests;

public sealed unsafe class WaveTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("harborline-wave-").FullName;
    private readonly List<string> errors = [];

    public WaveTests() => Log.Written += Collect;

    public void Dispose()
    {
        // The log's event outlives this instance, so a handler left on it would go on collecting
        // other tests' errors.
        Log.Written -= Collect;
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void EverySoundStreamsTheSamplesOfTheWholeFileAndALoopStartsOverAtItsFirst()
    {
        var clips = SoundClip.ReadCatalogue(ContentPaths.Sounds);
        Assert.NotEmpty(clips);
        Assert.All(clips, clip =>
        {
            var file = Path.Combine(ContentPaths.Sounds, clip.Name + ".wav");
            var (format, whole) = LoadWhole(file);
            var wave = Assert.IsType<Wave>(Wave.Read(file));
            Assert.Equal((format.format, format.channels, format.freq), (wave.Format.format, wave.Format.channels, wave.Format.freq));

            // The first pass reads a second at a time, the one after Rewind 1000 bytes at a time:
            // neither the piece size nor a restart may change the samples.
            using var samples = wave.OpenSamples();
            Assert.Equal(whole, Stream(samples, wave.BytesPerSecond));
            samples.Rewind();
            Assert.Equal(whole, Stream(samples, 1000));
        });
        Assert.Empty(errors);
    }

    /// <summary>
    /// A frame is two 16-bit samples, 4 bytes, and the file holds 16 bytes of them. A cut of 6
    /// leaves 10 bytes, which is two whole frames and 2 bytes that must not be played. A cut of 16
    /// leaves the header alone, still a wave but with no frames.
    /// </summary>
    [Theory]
    [InlineData(0, 4)]
    [InlineData(-4, 3)]
    [InlineData(-6, 2)]
    [InlineData(-16, 0)]
    public void AFileCutShortPlaysAsFarAsItGoesInWholeFrames(int cut, int framesLeft)
    {
        var file = Write(Header(frames: 4, bits: 16).Concat(Enumerable.Range(0, 16).Select(i => (byte)i)).ToArray(), cut);

        var wave = Assert.IsType<Wave>(Wave.Read(file));
        using var samples = wave.OpenSamples();

        // Pieces of 6 bytes do not divide into 4-byte frames, so the reader also has to cope with
        // an awkward buffer size.
        Assert.Equal(Enumerable.Range(0, framesLeft * 4).Select(i => (byte)i), Stream(samples, 6));
        Assert.True(samples.IsAtEnd);
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("not a wave")]
    [InlineData("8-bit")]
    [InlineData("no samples")]
    public void WhatCannotBePlayedIsSaidOnceAndGivesNoWave(string damage)
    {
        // The last case cuts 8 bytes, the data chunk's name and length, so the file ends right
        // after its format.
        var file = damage switch
        {
            "missing" => Path.Combine(folder, "nothing.wav"),
            "not a wave" => Write("RIFF and nothing else"u8.ToArray()),
            "8-bit" => Write([.. Header(frames: 4, bits: 8), .. new byte[8]]),
            _ => Write(Header(frames: 0, bits: 16)[..^8]),
        };

        Assert.Null(Wave.Read(file));
        // Single fails on no error as well as on a second one, and hands back the message, which
        // must name the file.
        Assert.Contains(file, Assert.Single(errors));
    }

    private static byte[] Stream(WaveReader samples, int piece)
    {
        var buffer = new byte[piece];
        using var all = new MemoryStream();
        // A read may fill less than the buffer, so just the bytes read are copied; zero marks the
        // end.
        for (int read; (read = samples.Read(buffer)) > 0;)
            all.Write(buffer, 0, read);
        return all.ToArray();
    }

    /// <summary>How the sounds were played before they were streamed: the whole file, decoded by SDL.</summary>
    private static (SDL_AudioSpec Format, byte[] Samples) LoadWhole(string file)
    {
        SDL_AudioSpec format;
        byte* samples;
        uint length;
        Assert.True(SDL_LoadWAV(file, &format, &samples, &length), SDL_GetError());
        // The samples lie in SDL's memory and have to be copied before they are freed.
        var whole = new ReadOnlySpan<byte>(samples, (int)length).ToArray();
        SDL_free(samples);
        return (format, whole);
    }

    /// <summary>A stereo file at 32 kHz, with a chunk before its format that a reader has to step over.</summary>
    private static byte[] Header(int frames, short bits)
    {
        var frameBytes = 2 * bits / 8;
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write("RIFF"u8);
        // The size counts what follows this field: 4 bytes for WAVE, 10 for the LIST chunk, 24 for
        // the format, 8 for the data header, then the samples. Four 16-bit frames give 46 + 16 =
        // 62.
        writer.Write(36 + 10 + frames * frameBytes);
        writer.Write("WAVELIST"u8);
        writer.Write(1);
        writer.Write((byte)7);
        // RIFF chunks are padded to an even length. The chunk declares one byte, so a reader that
        // skips no more than that lands here and misses the format.
        writer.Write((byte)0);
        writer.Write("fmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)2);
        writer.Write(32000);
        writer.Write(32000 * frameBytes);
        writer.Write((short)frameBytes);
        writer.Write(bits);
        writer.Write("data"u8);
        writer.Write(frames * frameBytes);
        return bytes.ToArray();
    }

    private string Write(byte[] content, int cut = 0)
    {
        var file = Path.Combine(folder, $"{Guid.NewGuid():N}.wav");
        // The cut is zero or negative and leaves the lengths in the header as they were, so a
        // shortened file promises more samples than it has.
        File.WriteAllBytes(file, content[..Math.Max(0, content.Length + cut)]);
        return file;
    }

    private void Collect(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            errors.Add(message);
    }
}
