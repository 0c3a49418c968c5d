/*
 * Turns a pitch and a length into mono samples by summing decaying sine partials, and holds the
 * ready-made voices. Mix.Play calls Render for each note and adds the result, scaled, to its
 * channels. Rendered notes are kept and handed out again, so callers must only read the array they
 * get.
 */
using System.Collections.Concurrent;

namespace Harborline.Content.Sounds;

/// <summary>A voice made of sine partials, each at a ratio to the note, with a strength and a rate of decay a second.</summary>
/// <param name="attack">Seconds to full strength.</param>
/// <param name="release">Seconds for which it rings on after the note's length.</param>
/// <param name="vibrato">Depth, as a share of the frequency.</param>
public sealed class Instrument(float attack, float release, float vibrato, params (float Ratio, float Strength, float Decay)[] partials)
{
    private const double VibratoHz = 5.2;

    /// <summary>
    /// Keyed by exact pitch and length, and never emptied. Two threads may synthesise the same note
    /// at once, but both get the one array that is stored.
    /// </summary>
    private readonly ConcurrentDictionary<(int, float), float[]> notes = new();

    public static Instrument Marimba { get; } = new(0.002f, 0.35f, 0, (1, 1, 7), (4, 0.28f, 26), (9.9f, 0.05f, 70));

    public static Instrument Bell { get; } = new(0.002f, 0.8f, 0, (1, 1, 4), (2, 0.25f, 6), (2.76f, 0.16f, 10), (5.4f, 0.06f, 18));

    public static Instrument Glass { get; } = new(0.001f, 0.6f, 0, (1, 1, 6), (1.004f, 0.5f, 6), (2.32f, 0.3f, 12), (4.25f, 0.1f, 25));

    public static Instrument Coin { get; } = new(0.001f, 0.18f, 0, (1, 1, 15), (1.5f, 0.3f, 24), (3, 0.22f, 32), (4.1f, 0.1f, 50));

    public static Instrument Block { get; } = new(0.001f, 0.05f, 0, (1, 1, 55), (2.6f, 0.35f, 110));

    public static Instrument SteelPan { get; } =
        new(0.006f, 0.3f, 0, (1, 1, 3.5f), (2.004f, 0.65f, 4.5f), (3, 0.28f, 7), (4.02f, 0.12f, 11));

    public static Instrument Ukulele { get; } =
        new(0.003f, 0.14f, 0, (1, 1, 4.5f), (2, 0.5f, 7), (3, 0.3f, 11), (4, 0.14f, 16), (6, 0.05f, 26));

    public static Instrument Bass { get; } = new(0.008f, 0.1f, 0, (1, 1, 2.2f), (2, 0.5f, 4), (3, 0.18f, 7));

    public static Instrument Flute { get; } = new(0.05f, 0.16f, 0.004f, (1, 1, 0.45f), (2, 0.2f, 0.8f), (3, 0.07f, 1.2f));

    public static Instrument Accordion { get; } =
        new(0.09f, 0.22f, 0, (1, 0.6f, 0.3f), (1.004f, 0.4f, 0.3f), (2, 0.3f, 0.3f), (3.006f, 0.2f, 0.3f), (5, 0.06f, 0.5f));

    public static Instrument Horn { get; } =
        new(0.03f, 0.12f, 0.003f, (1, 0.8f, 0.6f), (2, 0.6f, 0.9f), (3, 0.4f, 1.3f), (4, 0.2f, 1.8f), (5, 0.1f, 2.5f));

    public float[] Render(int pitch, float seconds) => notes.GetOrAdd((pitch, seconds), _ => Synthesise(pitch, seconds));

    private float[] Synthesise(int pitch, float seconds)
    {
        // Pitch 69 is 440 Hz and 12 steps make an octave, so 81 gives 880 Hz.
        var hz = 440 * Math.Pow(2, (pitch - 69) / 12.0);
        // Partials at or above 32000 * 0.45 = 14400 Hz are dropped, because those past half the
        // sample rate would fold back as false tones. The marimba loses its 9.9 partial on notes
        // above about 1455 Hz.
        var audible = partials.Where(partial => partial.Ratio * hz < Mix.Rate * 0.45).ToArray();
        var sound = new float[Mix.Samples(seconds + release)];
        var phase = 0.0;
        for (var i = 0; i < sound.Length; i++)
        {
            var time = (double)i / Mix.Rate;
            // Summing the phase keeps the wave unbroken while vibrato bends the frequency; the
            // vibrato reaches full depth after a third of a second.
            phase += Math.Tau * hz / Mix.Rate * (1 + vibrato * Math.Min(1, time * 3) * Math.Sin(Math.Tau * VibratoHz * time));

            var sum = 0.0;
            foreach (var (ratio, strength, decay) in audible)
                sum += strength * Math.Exp(-decay * time) * Math.Sin(phase * ratio);

            // Stays 1 until the note's length is over, then falls to 0 across the release; squared
            // below, it is a quarter at the halfway point.
            var fade = Math.Clamp(1 - (time - seconds) / release, 0, 1);
            // The attack must be above zero, or the first sample would be 0 / 0.
            sound[i] = (float)(sum * Math.Min(1, time / attack) * fade * fade);
        }

        return sound;
    }
}
