/*
 * Makes the weighted lists of floating rewards, both for the main game's seasons and for a single
 * harbour with its own offer group. Chest and Bottle create the two kinds of row, and Describe
 * fills in what they share: key, group, weight and range of seasons.
 */
using static Harborline.Game.Config.Rewards.RewardDropTypes;

namespace Harborline.Content.Shop;

/// <summary>What drifts into the harbour: chests that cost a video or a few gems, and bottles that cost nothing.</summary>
public static class FlotsamTable
{
    /// <summary>
    /// Also the number of the first season whose own crate drifts by: Skip(1) starts that list at
    /// season 2.
    /// </summary>
    public const int FirstSeason = 2;

    private const int GemPrice = 10;
    private const int Always = Figures.Forever;

    // Reward, amount, weight, first and last season.
    public static List<AdOfferSetting> AdOffers =>
    [
        Chest(Boost, BoostTable.FiveMinutes, 30, 2, 2),
        Chest(Boost, BoostTable.TwentyMinutes, 30, 3, Always),
        Chest(Gems, "5", 15, 2, Always),
        Chest(Pearls, "40", 20, 2, 4),
        Chest(Pearls, "120", 20, 5, Always),
        Chest(Bait, "6", 15, 3, Always),
        Chest(RewardDropTypes.Cards, $"8:{Roster.Deck.TableOf(RarityLevels.Common)}", 20, 2, Always),
        Chest(RewardDropTypes.Cards, $"3:{Roster.Deck.TableOf(RarityLevels.Rare)}", 10, 4, Always),
        .. SeasonTable.All.Skip(FirstSeason - 1)
            .Select(season => Chest(Crate, season.Harbor.Crate(1).Id, 10, season.Number, season.Number)),
    ];

    /// <summary>
    /// Weights are relative and need not add up to 100: those open in season 2 make 80, those in
    /// season 3 make 100. Where a reward grows, the ranges must not overlap, as with 10 pearls up
    /// to season 4 and 30 from season 5.
    /// </summary>
    public static List<FreeOfferSetting> FreeOffers =>
    [
        Bottle(Boost, BoostTable.OneMinute, 40, 2, 2),
        Bottle(Boost, BoostTable.FiveMinutes, 40, 3, Always),
        Bottle(Pearls, "10", 30, 2, 4),
        Bottle(Pearls, "30", 30, 5, Always),
        Bottle(Gems, "1", 10, 2, Always),
        Bottle(Bait, "3", 20, 3, Always),
    ];

    /// <summary>
    /// Cards come from the harbour's own deck, and the value reads as count, colon, card table. No
    /// season range is given, so the default of 1 to Always applies and the offer group ties the
    /// rows to the harbour.
    /// </summary>
    public static List<AdOfferSetting> AdOffersOf(HarborDesign harbor) =>
    [
        Chest(Boost, BoostTable.TwentyMinutes, 30, at: harbor),
        Chest(Pearls, "40", 25, at: harbor),
        Chest(Gems, "5", 10, at: harbor),
        Chest(RewardDropTypes.Cards, $"5:{harbor.Deck.TableOf(RarityLevels.Common)}", 20, at: harbor),
        Chest(Crate, harbor.Crate(1).Id, 15, at: harbor),
    ];

    public static List<FreeOfferSetting> FreeOffersOf(HarborDesign harbor) =>
        [Bottle(Boost, BoostTable.FiveMinutes, 40, at: harbor), Bottle(Pearls, "10", 35, at: harbor), Bottle(Bait, "3", 25, at: harbor)];

    private static AdOfferSetting Chest(string type, string value, int weight, int first = 1, int last = Always, HarborDesign? at = null) =>
        Describe(new AdOfferSetting(type, value) { GemPrice = GemPrice }, "chest", weight, first, last, at);

    private static FreeOfferSetting Bottle(string type, string value, int weight, int first = 1, int last = Always,
        HarborDesign? at = null) =>
        Describe(new FreeOfferSetting(type, value), "bottle", weight, first, last, at);

    /// <summary>
    /// Without a harbour the key starts with "sea" and the group stays null, as in "sea-bottle-"
    /// followed by type and value. Seasons are not part of the key, so listing the same reward and
    /// amount twice for different seasons would give two rows one key.
    /// </summary>
    private static T Describe<T>(T row, string vessel, int weight, int first, int last, HarborDesign? at) where T : FloatingOfferSetting
    {
        (row.Key, row.OfferGroup) = ($"{at?.Id ?? "sea"}-{vessel}-{row.RewardType}-{row.RewardValue}", at?.Id);
        (row.Weight, row.MinLocation, row.MaxLocation) = (weight, $"{first}", $"{last}");
        return row;
    }
}
