namespace Harborline.Game.Store.Deals;

/// <summary>What a slot sells, with the keys of its deal looked up.</summary>
public readonly record struct DealGoods(DealSetting Deal, int Count)
{
    public BoatSetting? Boat { get; private init; }

    public CaptainSetting? Captain { get; private init; }

    public StoreChestSetting? Chest { get; private init; }

    public ConsumableBoostSetting? Boost { get; private init; }

    public bool IsCurrency => Deal.RewardType is DailyDealRewardType.Gems or DailyDealRewardType.Pearls or DailyDealRewardType.Bait;

    /// <summary>False when the configuration has lost the card, chest or boost, so that there would be nothing to hand over.</summary>
    public bool CanBeGiven => IsCurrency || Boat is not null || Captain is not null || Chest is not null || Boost is not null;

    /// <summary>None for a slot that is locked or holds no configured deal.</summary>
    public static DealGoods? In(DealSlotState slot)
    {
        if (slot is not { IsUnlocked: true, AssignedOfferSetting: { } deal })
            return null;

        var settings = GameSettingsManager.Instance;
        var card = deal.RewardType == DailyDealRewardType.Card ? settings.FindLootTableEntry(slot.AssignedOfferValue) : null;
        return new DealGoods(deal, slot.AssignedOfferDropInt)
        {
            Boat = card?.BoatSetting,
            Captain = card?.CaptainSetting,
            Chest = deal.RewardType == DailyDealRewardType.Chest ? settings.FindStoreChest(deal.RewardValue) : null,
            Boost = deal.RewardType == DailyDealRewardType.Boost ? settings.FindConsumableBoost(deal.RewardValue) : null,
        };
    }
}
