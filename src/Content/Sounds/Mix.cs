namespace Harborline.Content.Sounds;

/// <summary>Stereo sound onto which tones and noises are laid. In a loop, what rings past the end sounds at the start.</summary>
public sealed class Mix(float seconds, bool loops = false)
{
    public const int Rate = 32000;

    public float[] Left { get; } = new float[Samples(seconds)];

    public float[] Right { get; } = new float[Samples(seconds)];

    public bool Loops { get; } = loops;

    public float Seconds => (float)Left.Length / Rate;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    /// <param name="pan">From -1, left, to 1, right.</param>
    public Mix Add(float[] sound, float at, float gain = 1, float pan = 0)
    {
        var start = Samples(at);
        var count = Loops ? sound.Length : Math.Min(sound.Length, Left.Length - start);
        var (left, right) = (gain * MathF.Sqrt(1 - pan), gain * MathF.Sqrt(1 + pan));
        for (var i = 0; i < count; i++)
        {
            var index = (start + i) % Left.Length;
            Left[index] += sound[i] * left;
            Right[index] += sound[i] * right;
        }

        return this;
    }

    /// <summary>Plays a <see cref="Phrase"/> whose steps last <paramref name="step"/> seconds.</summary>
    public Mix Play(Instrument instrument, string phrase, float step = 0.1f, float at = 0, float gain = 1, float pan = 0)
    {
        foreach (var note in Phrase.Parse(phrase))
            Add(instrument.Render(note.Pitch, note.Steps * step), at + note.Start * step, gain, pan);
        return this;
    }

    /// <summary>A pure tone that slides: a pop when short, a whistle when long.</summary>
    public Mix Glide(float fromHz, float toHz, float length, float at = 0, float gain = 1) =>
        Add(Noises.Glide(fromHz, toHz, length), at, gain);

    /// <summary>Noise that starts at once and dies away: a splash, a knock, a snap.</summary>
    public Mix Burst(float fromHz, float toHz, float length, float at = 0, float gain = 1) =>
        Add(Noises.Burst(fromHz, toHz, length), at, gain);

    /// <summary>Noise that swells and fades: a swish, a wave.</summary>
    public Mix Swell(float fromHz, float toHz, float length, float at = 0, float gain = 1) =>
        Add(Noises.Swell(fromHz, toHz, length), at, gain);

    public Mix Repeat(int times, float interval, Action<Mix, float> addAt)
    {
        for (var i = 0; i < times; i++)
            addAt(this, i * interval);
        return this;
    }
}
