namespace Harborline.Game.Store.Flotsam;

/// <summary>Hands over what a bottle or a chest holds.</summary>
public sealed class FlotsamReward : BaseNonComponent
{
    private const int MostFlyingPieces = 15;

    public static bool HoldsCards(FloatingOfferSetting offer) => offer.RewardType is RewardDropTypes.Cards or RewardDropTypes.CaptainCards;

    /// <summary>False for cards that the player cannot find yet, and for a boost that does not exist.</summary>
    public static bool CanBeGiven(FloatingOfferSetting offer) => HoldsCards(offer)
        ? LootDropController.FindPlayerLootTable(offer.CardLootTable).Count > 0
        : offer.RewardType != RewardDropTypes.Boost || offer.BoostSetting is not null;

    /// <summary>Chooses which card a card offer gives; none for other offers.</summary>
    public static LootDropData? DrawCard(FloatingOfferSetting offer)
    {
        if (!HoldsCards(offer))
            return null;
        var drop = new LootDropData(offer.Key);
        drop.AssignFromLootTable(offer.CardLootTable);
        return drop;
    }

    /// <summary>A crate is the one reward that is not multiplied.</summary>
    public static void Give(FloatingOfferSetting offer, int multiplier, LootDropData? card)
    {
        int amount = offer.RewardValueInt * multiplier;
        int pieces = Math.Min(amount, MostFlyingPieces);
        bool isBottle = offer is FreeOfferSetting;
        switch (offer.RewardType)
        {
            case RewardDropTypes.Gems:
                GameState.AddGems(amount, arePaid: false, offer.Key);
                DooberController.Instance.DropGems(amount, pieces);
                Toast(offer, isBottle ? Counted(amount, Language.Lookup("gems", "Gems")) : offer.Label);
                break;
            case RewardDropTypes.Pearls:
                GameState.AddPearls(amount, offer.Key);
                DooberController.Instance.DropPearls(amount, pieces);
                Toast(offer, isBottle ? Counted(amount, CurrencyLookup.LocationSkin.PearlPlural) : offer.Label);
                break;
            case RewardDropTypes.Bait:
                GameState.AddBait(amount, offer.Key);
                DooberController.Instance.DropBait(amount, pieces);

                // Counted from what is paid, so that a video's bonus shows.
                Toast(offer, RewardCounts.Bait(amount));
                break;
            case RewardDropTypes.Cards or RewardDropTypes.CaptainCards when card is { LootEntry: not null }:
                card.DroppedValue = offer.CardCount * multiplier;
                card.Award();
                PopupCrateCardDrop.Instance.ShowForLootDrop(card);
                break;
            case RewardDropTypes.Crate:
                PopupCrateOpen.Instance.OpenLootBox(offer.RewardValue);
                break;
            case RewardDropTypes.Boost when offer.BoostSetting?.Clone() is { } boost:
                boost.Duration *= multiplier;
                InventoryManager.AddItem(boost.Key, 1);
                ConsumableBoostManager.Instance.BuyBoost(boost);
                if (isBottle)
                    Toast(offer, $"{boost.BaseIncome.Readable(1).TrimEnd()} {Language.Lowered(CurrencyLookup.LocationSkin.CoinPlural)}");
                break;
        }
    }

    /// <summary>
    /// A bottle counts what it gave, a video's bonus included, in the currency of the harbour that it floats in, where a chest shows
    /// its label.
    /// </summary>
    private static string Counted(int amount, string currency) => $"{amount} {Language.Lowered(currency)}";

    private static void Toast(FloatingOfferSetting offer, string gain) => ToastManager.Instance.CreateToast(offer.IconSprite, "+" + gain);
}
