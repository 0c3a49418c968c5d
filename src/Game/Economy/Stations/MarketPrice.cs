namespace Harborline.Game.Economy.Stations;

/// <summary>What the market pays, as the store announces it and as the truck receives it.</summary>
public static class MarketPrice
{
    public static double PerFish(SeasonLocationState location)
    {
        double seasonMultiplier = location.IsEventLocation ? 1 : location.LocationSetting?.SeasonProfitMultiplier ?? 1;
        return GameStateQuery.Instance.ActiveProfitMultiplierAtLocation(location.LocationId) * seasonMultiplier;
    }
}
