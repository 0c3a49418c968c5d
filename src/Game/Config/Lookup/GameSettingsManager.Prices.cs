namespace Harborline.Game.Config.Lookup;

// What time, pearls and cards are worth in gems.
public sealed partial class GameSettingsManager
{
    public TimeSkipCostSetting? FindTimeSkipCostByKey(string? key) => Settings?.TimeSkipCosts.RowById(key, static band => band.Key);

    /// <summary>The price band of a duration; the first and last bands also cover what lies beyond them.</summary>
    public TimeSkipCostSetting? FindTimeSkipCostBySeconds(double seconds)
    {
        if (Settings?.TimeSkipCosts is not { Count: > 0 } bands)
            return null;
        if (seconds <= bands[0].MinSeconds)
            return FindTimeSkipCostByKey(bands[0].Key);
        if (seconds >= bands[^1].MaxSeconds)
            return FindTimeSkipCostByKey(bands[^1].Key);
        return bands.FirstRow(seconds, static (band, s) => band.MinSeconds < s && s <= band.MaxSeconds);
    }

    /// <summary>The seconds that the current location needs to earn an amount, whichever <paramref name="location"/> is named.</summary>
    public double FindTimeFromCash(double cash, SeasonLocationState? location)
    {
        var profit = GameStateQuery.ProfitPerSecond;
        return profit > 0 ? Math.Max(1, cash / profit) : Defaults.LazyPurchaseMaxSeconds;
    }

    public double FindGemCostFromPearls(double pearls) =>
        pearls / (CurrentEvent?.GemToPearlConverstionRate ?? Defaults.GemCostPerLazyTokin);

    public double FindGemCostForBoatCard(BoatSetting boatSetting) => Defaults.CardGemCost(boatSetting.Rarity);

    public double FindGemCostForCaptainCard(CaptainSetting captain) => Defaults.CardGemCost(captain.Rarity);
}
