/*
 * Registers the analytics and attribution managers and, among the world's parts, the periodic
 * economy reporter.
 */
namespace Harborline.Game.Online.Analytics;

public sealed class AnalyticsFeature : Feature
{
    public override void Register(SceneParts parts)
    {
        parts.Manager<AnalyticsManager>();
        parts.Manager<AdjustController>();
        parts.World<EconomyTrackingManager>();
    }
}
