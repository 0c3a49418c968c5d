/*
 * Turns a finished cast into letters and a tone, looking at the taps first and the score second.
 */
namespace Harborline.Game.Scene.Fishing.Review;

/// <summary>The mark that a catch gets, and the colour of its stamp.</summary>
public sealed record CatchGrade(string Letters, Tone Tone)
{
    private static readonly CatchGrade Flawless = new("AA", Tone.Purple);

    public string Caption => this == Flawless
        ? $"{Language.Lookup("catch-score", "Catch Score:")} {Letters}"
        : $"{Language.Lookup("catch-grade", "Catch Grade:")} {Letters}";

    /// <summary>
    /// Arms are tried from the top, so a cast with only green taps is flawless whatever its score.
    /// The bounds are exclusive: 91 earns an A, but 90 a B.
    /// </summary>
    public static CatchGrade Of(MiniGameResult result) => result switch
    {
        { GreenTapCount: > 0, YellowTapCount: 0, RedTapCount: 0 } => Flawless,
        { PerformanceScore: > 90 } => new("A", Tone.Go),
        { PerformanceScore: > 80 } => new("B", Tone.Blue),
        { PerformanceScore: > 70 } => new("C", Tone.Gold),
        { PerformanceScore: > 60 } => new("D", Tone.Gold),
        _ => new("F", Tone.Stop),
    };
}
