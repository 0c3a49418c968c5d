using Harborline.Playtest.Gallery;

namespace Harborline.Journeys.Tests.Interface;

public sealed class ScreenTextJourneys
{
    /// <summary>
    /// Every screen of the gallery, as a player opens it in each language: no text may be cut by a mask or by the screen's
    /// edge, run out of its box, be shrunk below the look's floor, or lie under a piece of the screen that is drawn above it.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryLanguage.Locales), MemberType = typeof(EveryLanguage))]
    public void EveryScreenShowsItsTextsWhole(string locale)
    {
        var failures = new List<string>();
        var proofs = GalleryCommand.Shoot(folder: null, only: null, new DriverOptions { Locale = locale }, failures.Add);

        Assert.Empty(failures);
        var findings = proofs.Where(proof => !proof.IsForReference)
            .SelectMany(proof => proof.Findings.Select(text => $"{proof.Name}: \"{text.Text}\" {string.Join("; ", text.Faults)}"))
            .ToList();
        Assert.True(findings.Count == 0, string.Join(Environment.NewLine, findings));
    }
}
