/*
 * Takes a trade from proposal to payout. ShowTrade freezes the location's trade into Terms and
 * fills both sides from it. Accepting, directly or after a rewarded video, takes the input, gives
 * the output, counts and reports the trade. Every accepted attempt ends in ClearTradeOffer, which
 * drops the terms, the location's trade and the popup together.
 */
namespace Harborline.Game.Store.Trades;

/// <summary>Shows the trader's proposal and carries it out.</summary>
public sealed class PopupTradeOffer : BasePopup<PopupTradeOffer>
{
    private const int FlyingPearls = 10;

    public required TradeSideView InputView { get; init; }
    public required TradeSideView OutputView { get; init; }
    public required UILabel DescriptionLabel { get; init; }
    public required TransformToggle AcceptToggle { get; init; }
    public required VideoButtonFace VideoFace { get; init; }

    /// <summary>
    /// Set by ShowTrade and emptied by ClearTradeOffer. TradeAccepted reads only this, not the
    /// location's trade, so the player gets the amounts that were shown.
    /// </summary>
    public TradeTerms? Terms { get; private set; }

    public void ShowTrade()
    {
        // CurrentTradeSetting may draw a new trade as it is read, and the arguments are evaluated
        // in order, so the eligible items are read after that. Terms become null if they do not
        // fit the setting.
        Terms = TradeTerms.Of(TradeOfferManager.Instance.CurrentTradeSetting, LocationState.EligibleTrades);
        if (Terms is not var (setting, input, output))
        {
            ClearTradeOffer();
            return;
        }

        Show();
        AcceptToggle.Show(setting.RequiresAd ? "AdView" : "Free");
        VideoFace.Refresh();
        InputView.Show(input);
        OutputView.Show(output);
        DescriptionLabel.Text =
            Language.Lookup("trade-description", "Trade {0} for {1}?").Replace("{0}", Describe(input)).Replace("{1}", Describe(output));
    }

    public void TradeAccepted()
    {
        // The input is taken before anything is given, so a failed deduction gives nothing away.
        // An input count of zero is refused without a message.
        if (Terms is { Input.Count: > 0 } terms && TryTake(terms.Input))
        {
            Give(terms.Output);
            GameState.TotalTradesAccepted++;
            LocationState.TradesAcceptedForLocation++;
            // Reported after the counters have risen, so that the totals sent include this trade.
            Report(terms);
        }

        // Runs after a failed attempt too: the offer is withdrawn even if the player lacked the
        // goods.
        ClearTradeOffer();
    }

    public void AdViewClicked()
    {
        AcceptToggle.Show("Loading");
        AdManager.Instance.ShowRewardedVideo("free_crate", isEarned =>
        {
            if (isEarned)
            {
                // Raised before TradeAccepted, because the report sent from there reads this
                // total.
                GameState.TotalPriorityTradesAccepted++;
                TradeAccepted();
                return;
            }

            // Without a reward the terms stay in place, and the video button returns for another
            // try.
            AcceptToggle.Show("AdView");
            AdManager.ShowVideoError();
        });
    }

    /// <summary>
    /// Clearing Terms first means that another accept finds nothing to trade. The trader's cooldown
    /// restarts whether the trade was made, refused or could not be shown.
    /// </summary>
    public void ClearTradeOffer()
    {
        Terms = null;
        // Without season settings the comparison with null is false, and the count is left alone.
        // With a limit of 5, a count of 5 or more goes back to 0.
        if (LocationState.NumberOfTradesSinceLastPriorityTrade >= GameSettingsManager.CurrentSeasonSettings?.TradesBetweenPriority)
            LocationState.NumberOfTradesSinceLastPriorityTrade = 0;
        TradeOfferManager.Instance.ClearTrades();
        TraderController.Existing?.RestartCooldown();
        Hide();
    }

    private static string Describe(TradeSide side)
    {
        if (side.Card is not { } card)
            return $"<color=yellow>{side.Count} {Language.InText(CurrencyLookup.LocationSkin.PearlPlural)}</color>";

        // The number and the name take the card's colour wherever the language puts them; the word for cards stays white.
        string color = ColorHelper.ColorToHexRGBA(RarityColors.Lookup(card.Rarity));
        return Language.LookupCount("trade-cards", side.Count, "{count} {target} card", "{count} {target} cards",
                $"<color={color}>{side.Count}</color>")
            .Replace("{target}", $"<color={color}>{card.Name}</color>");
    }

    /// <summary>
    /// Returns whether the goods were deducted; if not, it tells the player which kind is lacking.
    /// </summary>
    private static bool TryTake(TradeSide input)
    {
        bool isTaken = input.Card is { } card
            ? InventoryManager.DeductItem(card.Key, input.Count)
            : GameState.DeductPearls(input.Count, "card-trade-for-pearls");
        if (isTaken)
            return true;

        string lacking = input.Goods switch
        {
            TradeGoods.Boat => Language.Lookup("trade-lacks-boat-cards", "boat cards"),
            TradeGoods.Captain => Language.Lookup("trade-lacks-captain-cards", "captain cards"),
            _ => Language.InText(CurrencyLookup.LocationSkin.PearlPlural),
        };
        OverlayMessage.Show(Language.Lookup("trade-lacks", "You do not have enough {goods} for this trade!").Replace("{goods}", lacking));
        return false;
    }

    private static void Give(TradeSide output)
    {
        // The card's state selects the payout, and no card means pearls. TradeTerms.Of finds its
        // cards through TradeCard.Of, which accepts only boats and captains that have a setting,
        // as the patterns here require.
        switch (output.Card?.State)
        {
            case BoatState { BoatSetting: { } setting } boat:
                PopupCrateCardDrop.Instance.ShowForBoat(setting, output.Count, "boat-card-trade-offer");
                boat.AwardCards(output.Count, "boat-card-trade-offer");
                break;
            case CaptainState { CaptainSetting: { } setting } captain:
                PopupCrateCardDrop.Instance.ShowForCaptain(setting, output.Count, "captain-card-trade-offer");
                captain.AwardCards(output.Count, "manager-card-trade-offer");
                break;
            case null:
                DooberController.DropPearls(output.Count, FlyingPearls);
                GameState.AddPearls(output.Count, "card-trade-offer");
                break;
        }
    }

    private void Report(TradeTerms terms) => AnalyticsManager.Send("trade_offer_accepted", new()
    {
        ["trade_type"] = terms.Setting.TradeType,
        ["input_type"] = terms.Setting.TradeInputType,
        ["input_value"] = terms.Input.Count,
        ["output_type"] = terms.Setting.TradeOutputType,
        ["output_value"] = terms.Output.Count,
        ["priority_trade"] = terms.Setting.PriorityTrade,
        ["priority_trades_accepted"] = GameState.TotalPriorityTradesAccepted,
        ["location_trades_accepted"] = LocationState.TradesAcceptedForLocation,
        ["total_trades_accepted"] = GameState.TotalTradesAccepted,
    });
}
