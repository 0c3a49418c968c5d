/*
 * Composes three looping pieces, each in a method that writes its tunes in Phrase notation and
 * lays them over a Song with one chord to a bar. All hands these methods out as recipes, and
 * nothing is composed until SoundRecipe.Render calls one. The number of chord names fixes the
 * length of a piece, so the bar at which a tune starts has to match the chords written for it.
 */
using static Harborline.Content.Sounds.Instrument;

namespace Harborline.Content.Sounds;

/// <summary>The three pieces of music.</summary>
public static class MusicRecipes
{
    /// <summary>
    /// The gains inside a piece only balance its instruments; this is the level that Render asks of
    /// the finished mix.
    /// </summary>
    private const float Loudness = 0.085f;

    /// <summary>Plays while the category of the music is paused, so it needs one of its own.</summary>
    private const string InterludeCategory = "Interlude";

    public static IEnumerable<SoundRecipe> All =>
    [
        new("Music-Fade-Ambient", Sound.MusicCategory, Loudness, MorningTide),
        new("Event-Music-Generic", Sound.MusicCategory, Loudness, RegattaDay),
        new("Crate-Open-Music", InterludeCategory, Loudness, WhatsInside),
    ];

    /// <summary>
    /// Rendered anew at each read, yet with the same samples, since Burst seeds its noise from the
    /// two frequencies.
    /// </summary>
    private static float[] Shaker => Noises.Burst(5200, 4600, 0.07f);

    /// <summary>
    /// The slide goes by ratio, so halfway through the pitch is the root of 130 × 48, about 79 Hz,
    /// and not 89.
    /// </summary>
    private static float[] Kick => Noises.Glide(130, 48, 0.16f);

    // Heard for hours, so it is slow, leaves gaps, and hands the tune from one instrument to another.
    private static Mix MorningTide()
    {
        // It ends without a bar line because Question and Answer bring their own. Two in a row
        // would make a bar of no steps, which Melody refuses with a FormatException.
        const string Opening = "A4:2 C5 F5:3 E5 F5 | E5:3 C5 A4:4 | Bb4:2 D5 F5:3 G5 F5";
        const string Question = Opening + "| C5:6 -:2 | G4:2 Bb4 D5:3 C5 Bb4 | C5:2 E5:2 G5:3 E5 | F5:2 C5 A4:3 G4 A4 | G4:6 -:2";
        const string Answer = Opening + "| D5:4 G5:2 Bb5:2 | A5:3 F5 C5:2 A4:2 | G4:2 C5 E5:3 D5 E5 | F5:6 -:2 | -:8";
        // Line breaks only separate words, so the bar line that ends the first row is needed:
        // without it two bars would count as one of 16 steps and be refused.
        const string Bridge = """
            D5:3 F5 Bb5:2 A5:2 | G5:3 E5 C5:4 | C5:3 E5 A5:2 G5:2 | F5:3 E5 D5:4 |
            D5:2 G5:2 F5 E5 D5:2 | F5:3 D5 Bb4:4 | C5:2 D5:2 E5:2 G5:2 | G5:4 -:4
            """;
        const string Lull = """
            -:4 A5:2 F5:2 | -:4 F5:2 D5:2 | -:4 C6:2 A5:2 | G5:4 -:4 |
            -:4 A5:2 D6:2 | -:4 Bb5:2 F5:2 | G5:4 D5:4 | E5:4 -:4
            """;
        const string AnswerChords = "F Am Bb Gm F C F F";

        // Forty chords of eight steps, at 30 / 96 = 0.3125 s a step, make 100 s. AnswerChords
        // stand at bars 8 and 24, counted from zero, where Answer starts.
        var song = new Song(96, $"F Am Bb F Gm C F C {AnswerChords} Bb C Am Dm Gm Bb C C {AnswerChords} Dm Bb F C Dm Bb Gm C")
            .Melody(Marimba, 0, Question, 0.8f, 0.15f)
            .Melody(Flute, 8, Answer, 0.42f, -0.1f)
            .Melody(SteelPan, 16, Bridge, 0.45f, 0.2f)
            .Melody(Flute, 24, Answer, 0.32f, -0.1f)
            .Melody(Marimba, 24, Answer, 0.45f, 0.25f)
            .Melody(Bell, 32, Lull, 0.3f, 0.3f)
            .Pick(Bass, "1__5_.1.", 0, 0.5f)
            .Strum(Ukulele, "v_v^.^v^", 0.15f, -0.4f)
            .Strum(Accordion, "v_______", 0.045f, 0.4f)
            .Drum(Shaker, "x.Xx.xX.", 0.05f, 0.5f);
        return song.Mix.Repeat(10, song.Mix.Seconds / 10, (mix, at) => mix.Swell(350, 1100, 7, at, 0.05f)).Room(0.55f);
    }

    private static Mix RegattaDay()
    {
        const string Call = "D5 G5 - B5:2 A5 G5:2 | E5 G5 - C6:2 B5 A5:2 | F#5 A5 - D6:2 C6 A5 F#5";
        const string First = Call + "| G5:3 D5:3 -:2 | B4 D5 - G5:2 F#5 G5:2 | E5:3 C5:3 E5:2 | D5 F#5 A5:2 F#5 E5 D5:2 | A4:4 -:4";
        const string Second = Call + "| B5:3 G5:3 -:2 | E5 G5 - B5:2 G5 E5:2 | C5 E5 A5:3 G5 E5:2 | D5:2 F#5 A5:2 G5 F#5:2 | G5:4 -:4";
        const string Chorus = """
            E5:3 G5:3 E5:2 | F#5:3 A5:3 F#5:2 | D5:3 F#5:3 B5:2 | G5:6 -:2 |
            A5:3 E5:3 C5:2 | G5:3 E5:3 C5:2 | D5:2 E5:2 F#5:2 G5:2 | A5:6 -:2
            """;
        const string SecondChords = "G C D G Em Am D G";

        // The Block pattern has 16 marks and so spans two bars; it comes out even at the loop
        // because the piece has 32.
        return new Song(120, $"G C D G G C D D {SecondChords} C D Bm Em Am C D D {SecondChords}")
            .Melody(SteelPan, 0, First, 0.5f, 0.15f)
            .Melody(SteelPan, 8, Second, 0.5f, 0.15f)
            .Melody(Horn, 16, Chorus, 0.3f, -0.15f)
            .Melody(SteelPan, 24, Second, 0.42f, 0.15f)
            .Melody(Flute, 24, Second, 0.18f, -0.3f)
            .Pick(Bass, "1_.3_.5_", 0, 0.55f)
            .Strum(Ukulele, ".v.^.v.^", 0.2f, -0.45f)
            .Drum(Kick, "X...X..x", 0.45f)
            .Drum(Block.Render(Phrase.Pitch("D6"), 0.03f), "X..X..X...X.X...", 0.1f, -0.5f)
            .Drum(Shaker, "xXxXxXxX", 0.07f, 0.5f)
            .Mix.Room(0.4f);
    }

    private static Mix WhatsInside()
    {
        const string Tiptoe = "G5 - C6 - E6:2 D6 C6 | A5 - C6 - E6:4 | F5 - A5 - C6:2 D6 C6 | B5:2 G5:2 D6:4";
        const string Peek = Tiptoe + "| E6:2 C6 G5:3 A5 G5 | F5:2 A5 C6:3 D6 E6 | D6:2 B5:2 G5:2 B5:2 | C6:6 -:2";
        const string Wonder = "A5:4 C6:4 | B5:4 D6:4 | G5:4 B5:4 | C6:6 -:2 | F5:4 A5:4 | A5:4 C6:4 | B5:2 C6:2 D6:4 | G5:6 -:2";
        const string PeekChords = "C Am F G C F G C";

        // Over a C chord the Marimba's 1, 3, 5 and 8 are pitches 72, 76, 79 and 84: Chord lifts
        // the root from 36 to 48, and octave 2 adds 24.
        return new Song(126, $"{PeekChords} F G Em Am Dm F G G {PeekChords}")
            .Melody(Bell, 0, Peek, 0.36f, 0.2f)
            .Melody(Flute, 8, Wonder, 0.26f, -0.1f)
            .Melody(Bell, 16, Peek, 0.36f, 0.2f)
            .Pick(Marimba, "13585353", 2, 0.26f, -0.4f)
            .Pick(Bass, "1_..1.5.", 0, 0.5f)
            .Strum(Accordion, "v_______", 0.06f, 0.4f)
            .Drum(Shaker, "..X...Xx", 0.06f, 0.5f)
            .Mix.Room(0.6f);
    }
}
