namespace Harborline.Playtest.Driving;

/// <summary>Short cuts to a particular bottle, chest or trade, which play would leave to chance.</summary>
public static class Bargains
{
    /// <summary>Keeps the sea from sending bottles and chests of its own.</summary>
    public static void CalmTheSea(GameState state) =>
        state.CountdownTimers["free_offer_cdwn"] = state.CountdownTimers["crate_offer_cdwn"] = TimeSpan.SecondsPerDay;

    /// <summary>Unlocks a boat or a captain with that many cards beyond what its next level takes.</summary>
    public static T WithSurplus<T>(this T card, int surplus, int level = 3) where T : CardState
    {
        card.Level = level;
        InventoryManager.Instance.RemoveItem(card.Key);
        InventoryManager.Instance.AddItem(card.Key, card.CardsRequiredForNextLevel + surplus);
        return card;
    }

    extension(GameDriver game)
    {
        public void OpenBottle(string rewardType, string value)
        {
            FreeOfferEmitter.Instance.EmitFreeOffer(new FreeOfferSetting(rewardType, value) { Key = "bottle" });
            game.TapWhenAtRest(() => FreeOfferEmitter.Instance.ActiveOffer);
        }

        public void OpenChest(string rewardType, string value, int gemPrice = 0)
        {
            AdOfferEmitter.Instance.EmitAdCrate(new AdOfferSetting(rewardType, value) { Key = "chest", GemPrice = gemPrice });
            game.TapWhenAtRest(() => AdOfferEmitter.Instance.ActiveOffer);
        }

        /// <summary>Ends the trader's rest with a configured trade in his hands, and waits until he waves.</summary>
        public void SummonTrader(string tradeKey)
        {
            var trader = TraderController.Instance;
            game.WaitUntil(() => TimerManager.Instance.HasTimer(trader.LocationTimerId));
            game.State.CurrentLocationState.NumberOfTradesSinceLastPriorityTrade = 0;
            game.State.CurrentLocationState.TradeSetting =
                GameSettingsManager.Instance.FindTradeSettingsForCurrentLocation().Single(trade => trade.Key == tradeKey);
            TimerManager.Instance.SetTimeLeft(trader.LocationTimerId, 0);
            game.WaitUntil(() => trader.State == TraderState.TradeAvailable);
        }

        /// <summary>Taps a button that plays a video, and sits through it.</summary>
        public void WatchVideo(Target button)
        {
            game.Tap(button);
            game.WaitUntil(() => GameLoop.Overlay is not null);
            game.WaitUntil(() => GameLoop.Overlay is null);
            game.Step(2);
        }

        // Where the view has no open water, it waits for some.
        private void TapWhenAtRest(Func<Component?> vessel)
        {
            if (!game.TryWaitUntil(() => vessel() is not null, seconds: 20))
                throw new PlaytestException("Nothing was set afloat.");
            game.Wait(8);
            game.Tap(vessel() ?? throw new PlaytestException("What was set afloat has gone."));
        }
    }
}
