using static Harborline.Game.Config.Boats.RarityLevels;

namespace Harborline.Content.Shop;

/// <summary>The trader's swaps. A kind is two letters, given then received: "b" boat cards, "c" captain cards, "p" pearls.</summary>
public static class TradeTable
{
    public const int FirstSeason = 3;

    private static readonly string[] RarityCodes = ["CC", "RC", "EC", "LC"];

    /// <summary>What a card of each rarity is worth to the trader, in pearls.</summary>
    private static readonly float[] CardValues = [4, 16, 64, 256];

    /// <summary>The everyday swaps, and for every line that asks for a seasoned skipper a swap that brings that skipper's cards.</summary>
    public static List<TradeSetting> Rows =>
    [
        .. Everyday("trade", FirstSeason),
        .. SeasonTable.All.Skip(FirstSeason - 1).SelectMany(season => Priorities(season.Harbor)),
    ];

    public static List<TradeSetting> RowsOf(HarborDesign harbor) => [.. Everyday(harbor.Id, 1), .. Priorities(harbor)];

    private static IEnumerable<TradeSetting> Everyday(string prefix, int firstSeason) =>
        new Swap[]
        {
            new("bb", Common, Common, 2, 15),
            new("cc", Common, Common, 2, 15),
            new("bc", Common, Rare, 4, 20, Video: true),
            new("cb", Common, Rare, 4, 20, Video: true),
            new("bp", Common, Common, 2, 20),
            new("cp", Common, Common, 2, 20),
            new("pb", Common, Common, 20, 60),
            new("pc", Common, Rare, 32, 96),
        }.Select(swap => Trade($"{prefix}-{swap.Kind}", swap, firstSeason, Figures.Forever));

    private static IEnumerable<TradeSetting> Priorities(HarborDesign harbor) =>
        harbor.Boats.Skip(1).Where(boat => boat.Rarity <= Rare).Select(boat =>
        {
            var swap = new Swap("cc", Common, boat.Skipper.Rarity, 2, 12);
            var row = Trade($"{harbor.Id}-hire-{boat.Key}", swap, harbor.Season, harbor.Season);
            (row.PriorityTrade, row.RequiresBoatUnautomated, row.TradeOutputType) = (true, boat.Key, boat.Skipper.Key);
            row.SelectionWeight = 1;
            return row;
        });

    private static TradeSetting Trade(string key, Swap swap, int first, int last) => new()
    {
        Key = key,
        MinLocation = $"{first}",
        MaxLocation = $"{last}",
        TradeType = swap.Kind,
        TradeInputType = RarityCodes[(int)swap.Given],
        InputValue = swap.Kind[0] == 'p' ? 1 : CardValues[(int)swap.Given],
        TradeOutputType = RarityCodes[(int)swap.Received],
        OutputValue = swap.Kind[1] == 'p' ? 1 : CardValues[(int)swap.Received],
        MinInputQuantity = swap.Min,
        MaxInputQuantity = swap.Max,
        RequiresAd = swap.Video,
        SelectionWeight = 10,
    };

    /// <param name="Min">The fewest cards or pearls that the player gives.</param>
    private sealed record Swap(string Kind, RarityLevels Given, RarityLevels Received, int Min, int Max, bool Video = false);
}
