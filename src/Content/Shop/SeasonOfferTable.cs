namespace Harborline.Content.Shop;

/// <summary>The timed offers of each season: one for gems, then one for money, and from the third season a boat with its skipper.</summary>
public static class SeasonOfferTable
{
    // Offers are made on arrival at a harbour, which never happens at the first.
    private const int FirstSeason = 2;
    private const int FirstCrewSeason = 3;

    // How many cards of the boat and of its skipper an offer holds, by rarity.
    private static readonly int[] CrewCards = [60, 25, 8, 4];

    public static List<OfferSetting> For(HarborDesign harbor)
    {
        var season = harbor.Season;
        if (season < FirstSeason)
            return [];

        var supplies = Offer(harbor, "supplies", "Harbour Supplies", path: 1, lines: 3, "Offer-Pearls-2",
            Reward(OfferRewardTypes.Pearls, 250 * season), Reward(OfferRewardTypes.Boost, 1, BoostTable.Double));
        supplies.GemCost = 40 * season;

        var haul = Offer(harbor, "haul", "The Big Haul", path: 1, lines: 3, "Offer-Package-2",
            Reward(OfferRewardTypes.Gems, 600), Reward(OfferRewardTypes.Chest, 1, harbor.Crate(4).Id));
        (haul.RequiredPurchase, haul.Order) = (supplies.Key, 2);
        SellForMoney(haul, 4.99f);
        if (season < FirstCrewSeason)
            return [supplies, haul];

        var flagship = harbor.Boats[^1];
        var cards = CrewCards[(int)flagship.Rarity];
        var crew = Offer(harbor, "crew", "All Aboard!", path: 2, lines: harbor.Boats.Count - 1, flagship.Key,
            Reward(OfferRewardTypes.BoatCard, cards, flagship.Key), Reward(OfferRewardTypes.CaptainCard, cards, flagship.Skipper.Key),
            Reward(OfferRewardTypes.Pearls, 300 * season));
        SellForMoney(crew, 6.99f);
        return [supplies, haul, crew];
    }

    public static void SellForMoney(OfferSettingBase offer, float price) =>
        (offer.IAPProductId, offer.IAPPrice) = (StoreTable.ProductId($"offer_{offer.Key}"), price);

    /// <summary>Fills in what all timed offers have in common: bought once, open for a day.</summary>
    public static T Describe<T>(T offer, HarborDesign harbor, string name, string callout, int path, int lines, string icon)
        where T : OfferSettingBase
    {
        (offer.Key, offer.OfferGroupId, offer.CalloutText) = ($"{harbor.Id}-{name}", harbor.Id, callout);
        (offer.Order, offer.OfferPath, offer.RequiredBoatUnlock) = (1, path, lines);
        (offer.PurchaseLimit, offer.Duration) = (1, Figures.Day);
        (offer.IconName, offer.HudIconName) = (icon, icon);
        return offer;
    }

    private static OfferSetting Offer(
        HarborDesign harbor, string name, string callout, int path, int lines, string icon, params List<OfferRewardSetting> rewards) =>
        Describe(new OfferSetting { Rewards = rewards }, harbor, name, callout, path, lines, icon);

    private static OfferRewardSetting Reward(OfferRewardTypes type, int quantity, string value = "") =>
        new() { Type = type, Quantity = quantity, Value = value };
}
