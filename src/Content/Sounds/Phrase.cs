namespace Harborline.Content.Sounds;

/// <summary>
/// The notation of the recipes: "C5 E5:2 - G4+Bb4" is a C of one step, an E of two, a rest, and two notes together. Bar lines ("|")
/// are for the reader.
/// </summary>
public static class Phrase
{
    private const string Semitones = "C D EF G A B";

    public static IEnumerable<(int Pitch, int Start, int Steps)> Parse(string phrase)
    {
        var start = 0;
        foreach (var (names, steps) in Words(phrase))
        {
            foreach (var name in names.Split('+').Where(name => name != "-"))
                yield return (Pitch(name), start, steps);
            start += steps;
        }
    }

    public static int Length(string phrase) => Words(phrase).Sum(word => word.Steps);

    /// <summary>The MIDI number of a name such as "C4", "F#5" or "Bb3".</summary>
    public static int Pitch(string name) =>
        12 * (name[^1] - '0' + 1) + Semitones.IndexOf(name[0]) + name[1] switch { '#' => 1, 'b' => -1, _ => 0 };

    /// <summary>Root, third and fifth of a chord such as "F" or "Bbm", with the root in the octave from E2.</summary>
    public static int[] Chord(string name)
    {
        var root = Pitch(name.TrimEnd('m') + "2");
        if (root < Pitch("E2"))
            root += 12;
        return [root, root + (name.EndsWith('m') ? 3 : 4), root + 7];
    }

    private static IEnumerable<(string Names, int Steps)> Words(string phrase) =>
        phrase.Split([' ', '|', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries)
            .Select(word => word.Split(':'))
            .Select(parts => (parts[0], parts.Length > 1 ? int.Parse(parts[1]) : 1));
}
