namespace Harborline.Game.Store.Deals;

/// <summary>The card on a deal's tile: a boat, a captain, a boost, a chest or a heap of some currency.</summary>
public sealed class DealCard : BaseComponent
{
    /// <summary>Where the count of the goods stands on the card, and how far a boat's worth strip lifts it.</summary>
    public static readonly Vector2 QuantityAtFoot = new(-1, -10);

    private const float BoatBonusHeight = 22;

    private (DealGoods? Goods, int CardsOwned, int Level, string Language) shown;

    public required BoatInfoComponent BoatInfoComponent { get; init; }

    public required CaptainInfoComponent CaptainInfoComponent { get; init; }

    public required ConsumableBoostInfoComponent BoostInfoComponent { get; init; }

    /// <summary>The card of currencies and chests.</summary>
    public required Node ResourceRoot { get; init; }

    public required Image ResourceIcon { get; init; }

    public required UILabel TitleLabel { get; init; }

    public required UILabel ResourceQuantityLabel { get; init; }

    /// <summary>Lies over the picture of a boat, a captain or a boost.</summary>
    public required UILabel QuantityLabel { get; init; }

    /// <summary>Cheap enough for every frame: it only works when something has changed.</summary>
    /// <param name="pearls">The picture for a deal in pearls, where it is not the deal's own.</param>
    public void Show(DealGoods? goods, Sprite? pearls = null)
    {
        CardState? card = (CardState?)GameState.FindBoatState(goods?.Boat?.Key) ?? GameState.FindCaptainState(goods?.Captain?.Key);
        var wanted = (goods, card is null ? 0 : InventoryManager.CountItem(card.Key), card?.Level ?? 0, Language.SelectedLanguage);
        if (shown == wanted)
            return;

        shown = wanted;
        BoatInfoComponent.Node.SetActive(goods?.Boat is not null);
        CaptainInfoComponent.Node.SetActive(goods?.Captain is not null);
        BoostInfoComponent.Node.SetActive(goods?.Boost is not null);
        ResourceRoot.SetActive(goods is { IsCurrency: true } or { Chest: not null });
        QuantityLabel.Node.SetActive(goods is { CanBeGiven: true } && !ResourceRoot.IsActive);
        if (goods is { } some)
            Fill(some, pearls);
    }

    // The captain's view writes its own count whenever it is enabled, so this comes after it.
    protected override void OnLateUpdate()
    {
        if (CaptainInfoComponent is { CaptainState.IsUnlocked: false, CardValueLabel: { } count })
            count.Show(0, static _ => $"<size=70%>{Language.Lookup("deal-new-captain", "NEW CAPTAIN!")}</size>");
    }

    private void Fill(DealGoods goods, Sprite? pearls)
    {
        QuantityLabel.Text = ResourceQuantityLabel.Text = "x" + ((double)goods.Count).Readable(1).TrimEnd();
        // A boat's card keeps the foot of its picture for its catch's worth, so the count of a boat's cards stands above it.
        QuantityLabel.Node.AnchoredPosition = goods.Boat is null ? QuantityAtFoot : QuantityAtFoot + new Vector2(0, BoatBonusHeight);
        if (goods.Boat is { } boat)
        {
            BoatInfoComponent.BoatSetting = boat;
            BoatInfoComponent.Refresh();
        }
        else if (goods.Captain is { } captain)
        {
            CaptainInfoComponent.CaptainSetting = captain;
            CaptainInfoComponent.Refresh();
        }
        else if (goods.Boost is { } boost)
        {
            BoostInfoComponent.Boost = boost;
            BoostInfoComponent.Refresh();
        }
        else
        {
            var own = SettingArt.Find(goods.Deal.IconName);
            (ResourceIcon.Sprite, TitleLabel.Text) = goods switch
            {
                { Chest: { } chest } => (chest.IconSprite, CrateSettingsQuery.GetName(chest.CrateType)),
                { Deal.RewardType: DailyDealRewardType.Pearls } =>
                    (pearls ?? own ?? CurrencyLookup.LocationSkin.Pearl, CurrencyLookup.LocationSkin.PearlPlural),
                { Deal.RewardType: DailyDealRewardType.Bait } => (own ?? Art.Get("Icon-Bait"), StoreWords.Bait),
                _ => (own ?? Art.Get("Gem-Offer"), StoreWords.Gems),
            };
        }
    }
}
