/*
 * Walks the rewards of a bought offer once, and for each one changes the saved state first and
 * then starts the matching fly-out animation. Boosts go to the inventory, currencies to the game
 * state, cards to the state of their captain or boat, and a chest opens through its popup. Card
 * fly-outs wait until the loop is done, so that they can be merged.
 */
namespace Harborline.Game.Store.Offers;

/// <summary>Hands over the contents of a bought offer. A reward that names nothing known gives nothing.</summary>
public sealed class OfferGrant : BaseNonComponent
{
    /// <summary>
    /// These numbers only shape the animations: 500 gems are added as 500, and the fly-out gets
    /// that quantity together with 15.
    /// </summary>
    private const int FlyingGems = 15;
    private const int FlyingPieces = 10;
    private const int FlyingCaptainCards = 5;

    public static void Give(IReadOnlyList<OfferRewardSetting> rewards, string offerId, string source)
    {
        var flyOuts = DooberController.Instance;
        // Two captain rewards of 3 and 5 cards are awarded separately, but add up to 8 here and
        // give one fly-out. cardBoat holds the boat of the latest boat reward.
        int captainCards = 0, boatCards = 0;
        BoatSetting? cardBoat = null;
        foreach (var reward in rewards)
        {
            int quantity = reward.Quantity;
            // A type without a case, such as ProfitMult or AdBoost, passes through and changes
            // nothing here.
            switch (reward.Type)
            {
                case OfferRewardTypes.Boost when GameSettingsManager.FindConsumableBoost(reward.Value) is { } boost:
                    InventoryManager.AddItem(reward.Value, quantity);
                    flyOuts.DropBoost(boost, quantity, count: 1);
                    break;
                case OfferRewardTypes.Gems:
                    GameState.AddGems(quantity, arePaid: true, offerId);
                    flyOuts.DropGems(quantity, FlyingGems);
                    break;
                case OfferRewardTypes.Pearls:
                    GameState.AddPearls(quantity, offerId);
                    flyOuts.DropPearls(quantity, FlyingPieces);
                    break;
                case OfferRewardTypes.Bait:
                    GameState.AddBait(quantity, offerId);
                    flyOuts.DropBait(quantity, FlyingPieces);
                    break;
                case OfferRewardTypes.CaptainCard when GameSettingsManager.FindCaptain(reward.Value) is { } captain:
                    GameState.FindOrCreateCaptainState(captain.Key).AwardCards(quantity, source);
                    captainCards += quantity;
                    break;
                case OfferRewardTypes.BoatCard when GameSettingsManager.FindBoat(reward.Value) is { } boat:
                    GameState.FindOrCreateBoatState(boat.Key).AwardCards(quantity, source);
                    (boatCards, cardBoat) = (boatCards + quantity, boat);
                    break;
                case OfferRewardTypes.Chest:
                    PopupCrateOpen.Instance.OpenLootBox(reward.Value);
                    break;
            }
        }

        if (captainCards > 0)
            flyOuts.DropCaptainCards(captainCards, FlyingCaptainCards);
        if (boatCards > 0)
            flyOuts.DropBoatCards(boatCards, boat: cardBoat);
    }
}
