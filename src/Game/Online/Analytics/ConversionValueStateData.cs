/*
 * Holds the saved purchase and ad-view records and derives counts and revenue totals from them.
 * The totals are computed from the lists at each read, so they cannot drift from the records.
 */
namespace Harborline.Game.Online.Analytics;

/// <summary>Revenue timings for install attribution. Nothing computes them on this platform; a save that has them keeps them.</summary>
public sealed class ConversionValueStateData
{
    /// <summary>
    /// The letters are the keys these values have in a save; changing one would cut existing saves
    /// off from their data.
    /// </summary>
    [JsonKey("a")] public int CurrentConversionValue { get; set; }
    [JsonKey("b")] public long ConversionValueLastUpdatedStamp { get; set; }
    /// <summary>
    /// Starts empty but may be null, which the totals below count as zero.
    /// </summary>
    [JsonKey("c")] public List<TimedPurchase>? PurchaseTiming { get; set; } = [];
    [JsonKey("d")] public List<TimedAdView>? AdViewTiming { get; set; } = [];
    [JsonKey("e")] public string? IronSourceCountry { get; set; }

    public int TotalPurchaseCount => PurchaseTiming?.Count ?? 0;

    public int TotalAdViews => AdViewTiming?.Count ?? 0;

    public double LifetimeIAPRevenueUSD => PurchaseTiming?.Sum(purchase => purchase.PriceUSD) ?? 0;

    public double LifetimeAdRevenueUSD => AdViewTiming?.Sum(view => view.RevenueUSD) ?? 0;

    public sealed class TimedPurchase
    {
        [JsonKey] public long Timestamp { get; set; }
        [JsonKey] public string? ProductId { get; set; }
        [JsonKey] public double PriceUSD { get; set; }
    }

    public sealed class TimedAdView
    {
        [JsonKey] public long Timestamp { get; set; }
        [JsonKey] public double RevenueUSD { get; set; }
    }
}
