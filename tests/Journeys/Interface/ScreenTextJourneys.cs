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

    /// <summary>A label under a panel and one cut by a mask, put on the harbour's screen, are both found as a player would see them.</summary>
    [Fact]
    public void APlantedCoveredTextAndACutOneAreBothReported()
    {
        var proofs = new List<Proof>();
        using (var studio = new Studio(folder: null, new DriverOptions(), proofs))
        {
            var game = studio.Boot(Voyages.SkipTutorials);
            game.Find("HUD").Add(
                new Label { Text = "Planted under", FontSize = 16, Wraps = false }.Sized(140, 24).At(0, 60),
                new Box { Color = Theme.Navy }.Sized(50, 30).At(0, 60),
                new Mask().Sized(50, 24).At(0, -60).Add(new Label { Text = "Planted cut", FontSize = 16, Wraps = false }.Sized(140, 24)));
            studio.Shot("planted");
        }

        var findings = Assert.Single(proofs).Findings.ToDictionary(text => text.Text, text => string.Join("; ", text.Faults));
        Assert.StartsWith("covered by a box", findings.GetValueOrDefault("Planted under"));
        Assert.StartsWith("cut by the mask of", findings.GetValueOrDefault("Planted cut"));
    }
}
