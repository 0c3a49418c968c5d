namespace Harborline.Game.Config.Lookup;

// What the trader may propose.
public sealed partial class GameSettingsManager
{
    /// <summary>All of an event's trades; on the mainland, those meant for the highest season the player has reached.</summary>
    public List<TradeSetting> FindTradeSettingsForCurrentLocation()
    {
        if (InEventLocation)
            return [.. CurrentEventBalance?.TradeSettings ?? []];
        if (!SeasonId.TryParse(SeasonBalanceManager.HighestSeasonId, out var highest))
            return [];
        return (Settings?.TradeSettings).Rows(highest, static (trade, season) =>
            SeasonId.TryParse(trade.MinLocation, out var first) && first <= season
            && SeasonId.TryParse(trade.MaxLocation, out var last) && season <= last);
    }

    public TradeSetting? GetWeightedTradeSetting() => Draw(FindTradeSettingsForCurrentLocation());

    /// <summary>A trade that helps to automate a boat; when none is needed, an ordinary one, and the count starts over.</summary>
    public TradeSetting? GetPriorityTradeSetting()
    {
        var usable = FindTradeSettingsForCurrentLocation();
        if (usable.Count == 0)
            return null;
        if (usable.FindAll(IsNeededPriorityTrade) is { Count: > 0 } needed)
            return Draw(needed);

        LocationState.NumberOfTradesSinceLastPriorityTrade = 0;
        return Draw(usable);
    }

    private static TradeSetting? Draw(List<TradeSetting> trades) => trades.WeightedRandom(static trade => trade.SelectionWeight);

    private bool IsNeededPriorityTrade(TradeSetting trade) =>
        trade.PriorityTrade
        && (InEventLocation || trade.MaxLocation == CurrentLocationId)
        && !string.IsNullOrEmpty(trade.RequiresBoatUnautomated)
        && GameState.FindBoatState(trade.RequiresBoatUnautomated, null) is { IsBoatCaptainHired: false };
}
