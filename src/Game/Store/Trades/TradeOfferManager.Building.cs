/*
 * Builds the item lists that GetEligibleTradeItems stores for a location. There is one builder for
 * each shape of trade: card for card, card for pearls, and pearls for card. Each narrows the owned
 * cards by rarity, then by surplus or need, and returns entries in the order given, received, or
 * an empty list when nothing fits. On a recheck the kept list restricts the choice to the cards
 * already offered, while counts and pearl amounts are worked out afresh.
 */
using System.Globalization;

namespace Harborline.Game.Store.Trades;

// Finding the cards for a trade. Where a list is "kept", only the cards that it names may be used again.
public sealed partial class TradeOfferManager
{
    /// <summary>
    /// A code without a case of its own counts as Common.
    /// </summary>
    public static RarityLevels GetRarityFromTrade(string code) => code switch
    {
        "RB" or "RC" => RarityLevels.Rare,
        "EC" => RarityLevels.Epic,
        "LC" => RarityLevels.Legendary,
        _ => RarityLevels.Common,
    };

    private static List<string> CardForCard(TradeSetting trade, TradeGoods input, TradeGoods output, List<string>? kept)
    {
        var inputs = FindExcess(trade, input);
        // A priority captain-for-captain trade asks for one particular captain; the others accept
        // any card that is short of its next level.
        var outputs = trade is { TradeType: "cc", PriorityTrade: true } ? FindNeededCaptain(trade) : FindMissing(trade, output);
        if (inputs.Count == 0 || outputs.Count == 0)
            return [];

        inputs.Shuffle();
        outputs.Shuffle();
        // The pairs are flattened into one list, such as [A, X, A, Y] for input A with outputs X
        // and Y, so entries must be read two at a time. Shuffling beforehand makes the leading
        // pair random. On a recheck only the leading kept pair can survive.
        return
        [
            .. from given in inputs
               let count = given.InputCountFor(trade)
               where given.BelongsHere && count >= trade.MinInputQuantity && trade.InputValue * count / trade.OutputValue > 0
               from received in outputs
               where received.BelongsHere && received.State != given.State
               where kept is not [var keptInput, var keptOutput, ..] || (given.Key == keptInput && received.Key == keptOutput)
               from key in (string[])[given.Key, received.Key]
               select key,
        ];
    }

    /// <summary>
    /// The amount grows with the surplus: an InputValue of 10 and a count of 3 give "30".
    /// </summary>
    private static List<string> CardForPearls(TradeSetting trade, TradeGoods input, List<string>? kept) =>
        Choose(FindExcess(trade, input), kept, entry: 0) is { } given
            ? [given.Key, (trade.InputValue * given.InputCountFor(trade)).ToString(CultureInfo.InvariantCulture)]
            : [];

    private static List<string> PearlsForCard(TradeSetting trade, TradeGoods output, List<string>? kept)
    {
        // Offers as much as the player has, up to the maximum: with 320 pearls and a maximum of
        // 500 it is 320, provided that the minimum is no higher.
        int pearls = Math.Min(trade.MaxInputQuantity, GameState.Pearls);
        return Choose(FindMissing(trade, output), kept, entry: 1) is { } received && pearls >= trade.MinInputQuantity
            ? [pearls.ToString(CultureInfo.InvariantCulture), received.Key]
            : [];
    }

    /// <summary>
    /// The entry is the card's position in the kept list: 0 when it is given, 1 when it is
    /// received. A kept card that no longer qualifies is missing from the candidates and gives
    /// null, which empties the trade.
    /// </summary>
    private static TradeCard? Choose(List<TradeCard> cards, List<string>? kept, int entry) =>
        (kept is null ? cards.Random() : cards.Find(card => card.Key == kept.ElementAtOrDefault(entry))) is { BelongsHere: true } chosen
            ? chosen
            : null;

    private static List<TradeCard> FindExcess(TradeSetting trade, TradeGoods goods) =>
        [.. FindEligible(trade, goods, trade.TradeInputType).Where(card => card.HasExcessFor(trade))];

    private static List<TradeCard> FindMissing(TradeSetting trade, TradeGoods goods) =>
        [.. FindEligible(trade, goods, trade.TradeOutputType).Where(card => card.IsMissingCards)];

    /// <summary>
    /// Here TradeOutputType is a captain's key, not a rarity code. The captain is offered only
    /// while the named boat has no captain hired.
    /// </summary>
    private static List<TradeCard> FindNeededCaptain(TradeSetting trade) =>
        GameState.FindBoatState(trade.RequiresBoatUnautomated) is { IsBoatCaptainHired: false }
        && TradeCard.Find(TradeGoods.Captain, trade.TradeOutputType) is { } captain
            ? [captain]
            : [];

    private static IEnumerable<TradeCard> FindEligible(TradeSetting trade, TradeGoods goods, string rarityCode)
    {
        if (trade.TradeInputType.Length == 0 || trade.TradeOutputType.Length == 0)
            return [];
        var rarity = GetRarityFromTrade(rarityCode);
        // Pearls do not get this far, since the callers pass only the card side, so anything but a
        // boat is a captain. Of turns missing or unconfigured states into null, and OfType drops
        // them.
        return (goods == TradeGoods.Boat ? OwnedBoats() : OwnedCaptains())
            .Select(TradeCard.Of).OfType<TradeCard>().Where(card => card.Rarity == rarity);
    }

    /// <summary>
    /// Inside an event the event's own boats replace the regular ones; elsewhere the configured
    /// boats that belong to no event are looked up.
    /// </summary>
    private static IEnumerable<CardState?> OwnedBoats() => EventManager.CurrentLocationEventState?.EventBoats.Values
        ?? GameSettingsManager.Settings?.Boats?.Where(boat => !boat.IsEventBoat).Select(boat => GameState.FindBoatState(boat.Key))
        ?? [];

    private static IEnumerable<CardState?> OwnedCaptains() => EventManager.CurrentLocationEventState?.EventCaptains.Values
        ?? GameSettingsManager.Settings?.Captains?.Where(one => !one.IsEventCaptain).Select(one => GameState.FindCaptainState(one.Key))
        ?? [];
}
