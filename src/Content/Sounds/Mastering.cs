namespace Harborline.Content.Sounds;

/// <summary>The last touches to a mix: room, level, and the file.</summary>
public static class Mastering
{
    private const float HighestPeak = 0.7f;
    private const float EchoFeedback = 0.72f;

    private static readonly float[] EchoSeconds = [0.0297f, 0.0371f, 0.0411f, 0.0437f, 0.0533f, 0.0617f];

    /// <summary>Adds the echo of a small hall.</summary>
    public static Mix Room(this Mix mix, float amount)
    {
        Reverberate(mix.Left, mix.Loops, amount, 1);
        Reverberate(mix.Right, mix.Loops, amount, 1.07f);
        return mix;
    }

    /// <summary>Scales a mix so that its loudest tenth of a second has this RMS level, as far as its peaks allow.</summary>
    public static Mix Level(this Mix mix, float loudness)
    {
        var window = Mix.Samples(0.1);
        var loudest = mix.Left.Chunk(window).Max(chunk => MathF.Sqrt(chunk.Sum(sample => sample * sample) / window));
        var peak = Math.Max(mix.Left.Max(MathF.Abs), mix.Right.Max(MathF.Abs));
        var gain = Math.Min(loudness / loudest, HighestPeak / peak);
        var fadeSamples = mix.Left.Length / 8f;
        for (var i = 0; i < mix.Left.Length; i++)
        {
            var fade = mix.Loops ? 1 : Math.Min(1, (mix.Left.Length - 1 - i) / fadeSamples);
            mix.Left[i] *= gain * fade;
            mix.Right[i] *= gain * fade;
        }

        return mix;
    }

    /// <summary>A 16-bit stereo WAV file.</summary>
    public static byte[] ToWav(this Mix mix)
    {
        const short Pcm = 1, Channels = 2, Bits = 16, FrameBytes = Channels * Bits / 8;
        const int HeaderBytes = 44, FormatBytes = 16;

        var file = new byte[HeaderBytes + mix.Left.Length * FrameBytes];
        using var writer = new BinaryWriter(new MemoryStream(file));
        writer.Write("RIFF"u8);
        writer.Write(file.Length - 8);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(Mix.Rate);
        writer.Write(Mix.Rate * FrameBytes);
        writer.Write(FrameBytes);
        writer.Write(Bits);
        writer.Write("data"u8);
        writer.Write(file.Length - HeaderBytes);
        for (var i = 0; i < mix.Left.Length; i++)
        {
            writer.Write((short)(mix.Left[i] * short.MaxValue));
            writer.Write((short)(mix.Right[i] * short.MaxValue));
        }

        return file;
    }

    private static void Reverberate(float[] channel, bool loops, float amount, float size)
    {
        var dry = channel.ToArray();
        // A loop is entered from its own last seconds, so that their echo is there at the start.
        var runUp = loops ? Math.Min(dry.Length, Mix.Samples(3)) : 0;
        foreach (var seconds in EchoSeconds)
        {
            var line = new float[Mix.Samples(seconds * size)];
            var dulled = 0f;
            for (var i = -runUp; i < dry.Length; i++)
            {
                ref var slot = ref line[(i + runUp) % line.Length];
                dulled += (slot - dulled) * 0.45f;
                slot = dry[i < 0 ? i + dry.Length : i] + dulled * EchoFeedback;
                if (i >= 0)
                    channel[i] += dulled * amount / EchoSeconds.Length;
            }
        }
    }
}
