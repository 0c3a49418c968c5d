namespace Harborline.Game.Tutorials.Later.Tours;

/// <summary>The speech that a tour begins with. Tapping it away reports the tour as started.</summary>
public abstract class OpeningStep(string report) : TourStep
{
    protected override void Continue()
    {
        AnalyticsManager.Send(report);
        base.Continue();
    }
}
