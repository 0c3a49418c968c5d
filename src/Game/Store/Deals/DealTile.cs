namespace Harborline.Game.Store.Deals;

/// <summary>The parts that the tiles of all deal slots have in common.</summary>
public sealed record DealTileView(
    Button Button, DealCard Card, Node CostsRoot, Node CollectedRoot, Node LockedRoot, UILabel UnlockLabel, Node WeekendBannerRoot);

/// <summary>Shows one slot's deal and sells it when tapped. What it costs, and what follows a sale, is up to each kind of slot.</summary>
public abstract class DealTile<TSlot> : BaseComponent where TSlot : DealSlotState
{
    public required DealTileView View { get; init; }

    public TSlot? Slot { get; set; }

    /// <summary>The day on which the tile was made.</summary>
    public DayOfWeek Today { get; } = TimeManager.NowDateTime.DayOfWeek;

    /// <summary>Goes before the deal's key in the source of its cards.</summary>
    protected abstract string CardSource { get; }

    /// <summary>The picture for a deal in pearls, where it is not the deal's own.</summary>
    protected virtual Sprite? PearlSprite => null;

    /// <summary>Whether a time skip, which always pays at once, goes into the inventory as well.</summary>
    protected abstract bool StoresTimeSkips { get; }

    public void Refresh()
    {
        if (Slot is { } slot)
            Show(slot, DealGoods.In(slot));
    }

    public void Clicked()
    {
        if (Slot is not { } slot)
            return;

        if (!slot.IsUnlocked)
        {
            OverlayMessage.Show(LockedMessage(slot));
        }
        else if (slot.HasPurchased)
        {
            OverlayMessage.Show(Language.Lookup("already-claimed", "Already claimed this offer!"));
        }
        else if (DealGoods.In(slot) is { CanBeGiven: true } goods && (goods.Deal.IsFree || Pay(slot)))
        {
            slot.HasPurchased = true;
            Grant(goods);
            OnClaimed(slot);
            Refresh();
        }
    }

    protected internal static string UnlockInSeason(int season) => Language.Lookup("unlock-in-harbour", "Unlock in {target}")
        .Replace("{target}", $"{Language.NounInText(Language.Lookup("location", "Harbour"))} {season}");

    protected static string ReachToUnlock(SeasonSetting? season) =>
        season is null ? "" : Language.Lookup("unlock-target", "Reach {target} to unlock.").Replace("{target}", season.Name);

    /// <summary>What a locked tile reads.</summary>
    protected abstract string LockedLabel(TSlot slot);

    /// <summary>What a tap on a locked tile says; empty for nothing.</summary>
    protected abstract string LockedMessage(TSlot slot);

    /// <summary>Takes the price, or tells the player what is lacking and returns false.</summary>
    protected abstract bool Pay(TSlot slot);

    protected abstract void OnClaimed(TSlot slot);

    protected virtual void Show(TSlot slot, DealGoods? goods)
    {
        View.Card.Show(goods, PearlSprite);
        View.CostsRoot.SetActive(goods is not null && !slot.HasPurchased);
        View.CollectedRoot.SetActive(goods is not null && slot.HasPurchased);
        View.WeekendBannerRoot.SetActive(goods?.Deal.IsExclusiveOn(Today) == true);
        View.LockedRoot.SetActive(goods is null);
        View.UnlockLabel.Show(
            (Tile: this, Slot: slot, slot.IsUnlocked), static shown => shown.IsUnlocked ? "" : shown.Tile.LockedLabel(shown.Slot));
    }

    protected override void OnCreate() => View.Button.Clicked += Clicked;

    protected override void OnUpdate() => Refresh();

    private static void GrantCurrency(DealSetting deal, int count)
    {
        switch (deal.RewardType)
        {
            case DailyDealRewardType.Gems:
                OverlayMessage.Show(StoreWords.Gained(count, StoreWords.Gems));
                StoreFlyOuts.Gems(count);
                GameState.AddGems(count, arePaid: false, deal.Key);
                break;
            case DailyDealRewardType.Pearls:
                GameState.AddPearls(count, deal.Key);
                OverlayMessage.Show(StoreWords.Gained(count, CurrencyLookup.LocationSkin.PearlPlural));
                StoreFlyOuts.Pearls(count);
                break;
            default:
                GameState.AddBait(count, deal.Key);
                OverlayMessage.Show(StoreWords.Gained(count, StoreWords.Bait));
                StoreFlyOuts.Bait(count);
                break;
        }
    }

    private void Grant(DealGoods goods)
    {
        var (deal, count) = goods;
        string source = CardSource + deal.Key;
        if (deal.RewardType != DailyDealRewardType.Card)
            SoundManager.Play(StoreSounds.Purchase);

        switch (goods)
        {
            case { Boat: { } boat }:
                PopupCrateCardDrop.Instance.ShowForBoat(boat, count, source);
                GameState.FindOrCreateBoatState(boat.Key).AwardCards(count, source);
                DooberController.DropBoatCards(count, boat: boat);
                break;
            case { Captain: { } captain }:
                PopupCrateCardDrop.Instance.ShowForCaptain(captain, count, source);
                GameState.FindOrCreateCaptainState(captain.Key).AwardCards(count, source);
                StoreFlyOuts.CaptainCards(count);
                break;
            case { Chest: { } chest }:
                PopupCrateOpen.Instance.OpenLootBox(chest.CrateType);
                GameEvents.Trigger_FreeCrateClaimed();
                break;
            case { Boost: { } boost }:
                GrantBoost(boost, count);
                break;
            default:
                GrantCurrency(deal, count);
                break;
        }
    }

    private void GrantBoost(ConsumableBoostSetting boost, int count)
    {
        bool isTimeSkip = boost.BoostType == ConsumableBoostType.InstantIncome;
        if (!isTimeSkip || StoresTimeSkips)
            InventoryManager.AddItem(boost.Key, count);

        if (isTimeSkip)
        {
            double income = boost.BaseIncome;
            LocationState.AddCash(income);
            StoreFlyOuts.Cash(income);
        }
        else
        {
            DooberController.DropBoost(boost, 1, count, View.Card.Node.Position);
        }
    }
}
