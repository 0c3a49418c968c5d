namespace Harborline.Game.Store.Trades;

/// <summary>A boat or a captain of the player's, as the trader sees it.</summary>
public sealed record TradeCard(CardState State, string Name, RarityLevels Rarity, bool IsEventCard, bool HasNextLevel)
{
    private const int FewestCardsToReceive = 2;

    public string Key => State.Key;

    public int Count => InventoryManager.Instance.CountItem(Key);

    /// <summary>The cards beyond what the next level takes; negative while some are missing.</summary>
    public int Surplus => Count - State.CardsRequiredForNextLevel;

    public bool BelongsHere => IsEventCard == EventManager.Instance.IsCurrentLocationEvent;

    public bool IsMissingCards => CanGrow && Count >= FewestCardsToReceive && Surplus < 0;

    private bool CanGrow => State.IsUnlocked && HasNextLevel;

    /// <summary>None for a card that is not configured.</summary>
    public static TradeCard? Of(CardState? state) => state switch
    {
        BoatState { BoatSetting: { } boat } owned =>
            new(owned, boat.Name, boat.Rarity, boat.IsEventBoat, !owned.isMaxLevel && owned.NextLevelSettings is not null),
        CaptainState { CaptainSetting: { } captain } owned =>
            new(owned, captain.Name, captain.Rarity, captain.IsEventCaptain, !owned.IsMaxLevel && owned.NextLevelSettings is not null),
        _ => null,
    };

    public static TradeCard? Find(TradeGoods goods, string key) => goods switch
    {
        TradeGoods.Boat => Of(GameStateManager.State?.FindBoatState(key)),
        TradeGoods.Captain => Of(GameStateManager.State?.FindCaptainState(key)),
        _ => null,
    };

    public bool HasExcessFor(TradeSetting trade) => CanGrow && Surplus > 0 && Surplus >= trade.MinInputQuantity;

    public int InputCountFor(TradeSetting trade) => Math.Max(0, Math.Min(trade.MaxInputQuantity, Surplus));
}
