namespace Harborline.Game.Store.Ads.ProfitBoost;

/// <summary>The profit boost that watching a video starts at a location.</summary>
public sealed class GlobalAdBoostManager : BaseGameManager<GlobalAdBoostManager>
{
    /// <summary>A boost counts as over in its last second.</summary>
    private const double LastSecond = 1;

    private readonly Dictionary<string, string> timerIds = [];

    public float AdViewMultiplier => DefaultSettings.AdViewMultiplierBoost;

    public string LocationBoostTimerId(string location) =>
        timerIds.TryGetValue(location, out var id) ? id : timerIds[location] = location + ".2xAd";

    /// <summary>Negative once the boost has run out.</summary>
    public double LocationBoostTimeRemaining(string location) => TimerManager.GetTimeLeft(LocationBoostTimerId(location), 0);

    public float ActiveProfitMultiplier(string locationId) =>
        LocationBoostTimeRemaining(locationId) > LastSecond
            ? GameState.FindEventState(locationId)?.AdBoostMultiplier ?? AdViewMultiplier
            : 1;

    public void ExtendLocationBoost(string location, double time) =>
        TimerManager.SetTimeLeft(LocationBoostTimerId(location), Math.Max(0, LocationBoostTimeRemaining(location)) + time);
}
