namespace Harborline.Content.Sounds;

/// <summary>The sounds that have no note: sliding tones, and noise through a sliding filter.</summary>
public static class Noises
{
    private const float AttackSeconds = 0.003f;

    public static float[] Glide(float fromHz, float toHz, float seconds)
    {
        var phase = 0f;
        return Render(seconds, t =>
        {
            phase += MathF.Tau * Slide(fromHz, toHz, t) / Mix.Rate;
            return MathF.Sin(phase) * Struck(t, seconds);
        });
    }

    public static float[] Burst(float fromHz, float toHz, float seconds) => Filtered(fromHz, toHz, seconds, t => Struck(t, seconds));

    public static float[] Swell(float fromHz, float toHz, float seconds) =>
        Filtered(fromHz, toHz, seconds, t => MathF.Pow(MathF.Sin(MathF.PI * t), 2));

    private static float[] Filtered(float fromHz, float toHz, float seconds, Func<float, float> envelope)
    {
        const float Damping = 0.7f;

        // Seeded, so that a recipe always gives the same file.
        var random = new Random((int)(fromHz + toHz));
        var (low, band) = (0f, 0f);
        return Render(seconds, t =>
        {
            var tuning = 2 * MathF.Sin(MathF.PI * Slide(fromHz, toHz, t) / Mix.Rate);
            low += tuning * band;
            band += tuning * (random.NextSingle() * 2 - 1 - low - Damping * band);
            // A low band lets less of the noise through than a high one.
            return band / MathF.Sqrt(tuning) * envelope(t);
        });
    }

    private static float Struck(float t, float seconds) => MathF.Min(1, t * seconds / AttackSeconds) * (1 - t) * (1 - t);

    private static float Slide(float from, float to, float t) => from * MathF.Pow(to / from, t);

    private static float[] Render(float seconds, Func<float, float> sampleAt)
    {
        var sound = new float[Mix.Samples(seconds)];
        for (var i = 0; i < sound.Length; i++)
            sound[i] = sampleAt((float)i / sound.Length);
        return sound;
    }
}
