/*
 * Chooses and orders the captains for the current location's section. In an event these are the
 * location's captains in the order the player has chosen; elsewhere they are the season's
 * transport and shipping captains and the boat captains, in the shared collection order.
 */
namespace Harborline.Game.Economy.Captains.Collection;

/// <summary>The captains who work at this location.</summary>
public sealed class PopupCaptainCollectionList : CaptainList
{
    protected override IReadOnlyList<CaptainState> GetDataItems()
    {
        var location = GameState.CurrentLocationId;
        if (EventManager.IsCurrentLocationEvent)
            return InEventOrder(CardsOf(KeysOf(GameSettingsManager.FindCaptainsForLocation(location) ?? [])));

        var boatCaptains = KeysOf(GameSettingsManager.FindBoatCaptainsBySeason(location));
        // The two season captains are named by key and do not pass through BelongsHere.
        return InCollectionOrder([Season?.TransportCaptainKey, Season?.ShippingCaptainKey, .. boatCaptains]);
    }

    private static IEnumerable<string> KeysOf(List<CaptainSetting> captains) => captains.Where(BelongsHere).Select(captain => captain.Key);

    private static List<CaptainState> InEventOrder(IEnumerable<CaptainState> cards)
    {
        // High to low negates the weights: 1, 2 and 3 become -1, -2 and -3, so the ascending sort
        // puts 3 first.
        var direction = GameState.CaptainSortOrder == SortOptions.HighToLow ? -1 : 1;
        return
        [
            .. cards.OrderByDescending(card => card.HasCardsForLevelUp).ThenByDescending(card => card.IsUnlocked)
                .ThenBy(card => direction * card.CaptainSetting?.RaritySortWeight)
                .ThenBy(card => direction * card.CaptainSetting?.SortWeight),
        ];
    }
}
