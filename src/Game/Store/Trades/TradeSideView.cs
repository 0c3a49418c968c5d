/*
 * Fills one half of the trade popup from a TradeSide. Show first switches the toggle to the right
 * kind of goods, then takes one of two paths: pearls get a name, an amount and the balance, while
 * a card gets its picture, its count and its progress to the next level.
 */
namespace Harborline.Game.Store.Trades;

/// <summary>One side of the trade popup: the card or the pearls, how many change hands, and how many the player holds.</summary>
public sealed class TradeSideView : BaseComponent
{
    /// <summary>Has a child for each of the <see cref="TradeGoods"/>.</summary>
    public required TransformToggle Toggle { get; init; }

    public required CardUI BoatCard { get; init; }
    public required CardUI CaptainCard { get; init; }
    public required UILabel PearlNameLabel { get; init; }
    public required UILabel PearlCountLabel { get; init; }
    public required Image HoldingIcon { get; init; }
    public required ProgressBar HoldingBar { get; init; }

    public void Show(TradeSide side)
    {
        // The enum value's text must equal the name of a toggle child.
        Toggle.Show($"{side.Goods}");
        if (side.Card is not { } card)
        {
            PearlNameLabel.Text = CurrencyLookup.LocationSkin.PearlPlural;
            PearlCountLabel.Text = $"x{side.Count}";
            HoldingIcon.Sprite = CurrencyLookup.LocationSkin.Pearl;
            // Pearls have no next level to fill towards, so the bar stays empty and only its label
            // carries the balance.
            HoldingBar.Value = 0;
            HoldingBar.Label.ShowAmount(GameState.Pearls, 1);
            return;
        }

        if (card.State is BoatState { BoatSetting: { } boat })
            BoatCard.Initialize(boat);
        else if (card.State is CaptainState { CaptainSetting: { } captain })
            CaptainCard.Initialize(captain);
        // Both labels are set, as the toggle shows just one of the cards.
        BoatCard.DropCountLabel.Text = CaptainCard.DropCountLabel.Text = $"x{side.Count}";

        // Captains use the back of their own rarity, but boats only have a choice of Rare or
        // Common: an Epic boat gets Common, an Epic captain gets Epic.
        var back = side.Goods == TradeGoods.Captain || card.Rarity == RarityLevels.Rare ? card.Rarity : RarityLevels.Common;
        HoldingIcon.Sprite = Art.Get($"UI-Card-Back-{back}");
        HoldingBar.Tone = card.State.HasCardsForLevelUp ? Tone.Go : Tone.Blue;
        // At least 1, so that a card requiring none still has a bar with a nonzero target.
        HoldingBar.ShowCount(card.Count, Math.Max(1, card.State.CardsRequiredForNextLevel));
    }
}
