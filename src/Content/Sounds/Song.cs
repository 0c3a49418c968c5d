namespace Harborline.Content.Sounds;

/// <summary>
/// A looping piece in bars of eight steps, with one chord to a bar. The accompaniment is written as a pattern of one character a
/// step, which is played in every bar: "." is a rest and "_" holds the note before.
/// </summary>
public sealed class Song
{
    private const int StepsPerBar = 8;
    private const float StrumSeconds = 0.012f;

    private readonly int[][] chords;
    private readonly float step;

    public Song(float beatsPerMinute, string chordNames)
    {
        chords = [.. chordNames.Split(' ').Select(Phrase.Chord)];
        step = 30 / beatsPerMinute;
        Mix = new Mix(chords.Length * StepsPerBar * step, loops: true);
    }

    public Mix Mix { get; }

    public Song Melody(Instrument instrument, int fromBar, string phrase, float gain, float pan = 0)
    {
        if (phrase.Split('|').FirstOrDefault(bar => Phrase.Length(bar) != StepsPerBar) is { } wrong)
            throw new FormatException($"The bar \"{wrong.Trim()}\" does not have {StepsPerBar} steps.");

        Mix.Play(instrument, phrase, step, fromBar * StepsPerBar * step, gain, pan);
        return this;
    }

    /// <summary>Single notes of the chord: 1, 3, 5, and 8 for the octave.</summary>
    public Song Pick(Instrument instrument, string pattern, int octave, float gain, float pan = 0) =>
        Accompany(pattern, (chord, mark, at, seconds) =>
        {
            var pitch = mark == '8' ? chord[0] + 12 : chord[(mark - '1') / 2];
            Mix.Add(instrument.Render(pitch + 12 * octave, seconds), at, gain, pan);
        });

    /// <summary>The whole chord, voiced from G3 up: "v" is a down stroke, "^" a lighter one up.</summary>
    public Song Strum(Instrument instrument, string pattern, float gain, float pan = 0) =>
        Accompany(pattern, (chord, mark, at, seconds) =>
        {
            var lowest = Phrase.Pitch("G3");
            var voicing = chord.Select(pitch => lowest + (pitch + 24 - lowest) % 12).OrderBy(pitch => mark == 'v' ? pitch : -pitch);
            foreach (var (index, pitch) in voicing.Index())
                Mix.Add(instrument.Render(pitch, seconds), at + index * StrumSeconds, mark == 'v' ? gain : gain * 0.65f, pan);
        });

    /// <summary>"X" is an accent, "x" a soft beat.</summary>
    public Song Drum(float[] sound, string pattern, float gain, float pan = 0) =>
        Accompany(pattern, (_, mark, at, _) => Mix.Add(sound, at, mark == 'X' ? gain : gain / 2, pan));

    private Song Accompany(string pattern, Action<int[], char, float, float> play)
    {
        for (var i = 0; i < chords.Length * StepsPerBar; i++)
        {
            var place = i % pattern.Length;
            if (pattern[place] is '.' or '_')
                continue;

            var steps = 1 + pattern.Skip(place + 1).TakeWhile(mark => mark == '_').Count();
            play(chords[i / StepsPerBar], pattern[place], i * step, steps * step);
        }

        return this;
    }
}
