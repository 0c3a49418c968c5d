namespace Harborline.Game.Store.Trades;

/// <summary>Holds the trade that the current location's trader proposes, and withdraws it when the player's cards no longer fit.</summary>
public sealed partial class TradeOfferManager : BaseGameManager<TradeOfferManager>
{
    /// <summary>Draws one when the location holds none.</summary>
    public TradeSetting? CurrentTradeSetting => LocationState.TradeSetting ??= GameSettingsManager.GetWeightedTradeSetting();

    public TradeSetting? GetPriorityTradeSetting() => LocationState.TradeSetting = GameSettingsManager.GetPriorityTradeSetting();

    /// <summary>What is given and what is received, as card keys or amounts of pearls. Only the first pair is offered.</summary>
    /// <param name="isRecheckingEligibility">Builds the list anew, from the cards that it already names.</param>
    public List<string> GetEligibleTradeItems(bool isRecheckingEligibility)
    {
        var stored = LocationState.EligibleTrades ?? [];
        if (stored.Count > 0 && !isRecheckingEligibility)
            return stored;
        if (CurrentTradeSetting is not { TradeType.Length: > 0 } trade)
            return LocationState.EligibleTrades = [];
        if (trade.Sides is not var (input, output))
            return [];

        var kept = isRecheckingEligibility ? stored : null;
        return LocationState.EligibleTrades = (input, output) switch
        {
            (TradeGoods.Pearl, _) => PearlsForCard(trade, output, kept),
            (_, TradeGoods.Pearl) => CardForPearls(trade, input, kept),
            _ => CardForCard(trade, input, output, kept),
        };
    }

    public void CheckIfTradeStillEligible()
    {
        if (!GameStateManager.HasState || IsStillEligible())
            return;
        ClearTrades();
        TraderController.Existing?.DetermineNewState();
    }

    public void ClearTrades() => (LocationState.TradeSetting, LocationState.EligibleTrades) = (null, null);

    public override void OnConfigReloaded() => CheckIfTradeStillEligible();

    protected override void OnStart()
    {
        base.OnStart();
        GameEvents.OnLocationChanged += CheckIfTradeStillEligible;
        GameEvents.OnBoatLevelUp += OnCardLevelUp;
        GameEvents.OnCaptainUpgraded += OnCardLevelUp;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        GameEvents.OnLocationChanged -= CheckIfTradeStillEligible;
        GameEvents.OnBoatLevelUp -= OnCardLevelUp;
        GameEvents.OnCaptainUpgraded -= OnCardLevelUp;
    }

    private bool IsStillEligible() =>
        LocationState is { TradeSetting: { } trade, EligibleTrades.Count: > 0 }
        && GameSettingsManager.FindTradeSettingsForCurrentLocation().Exists(usable => usable.Key == trade.Key)
        && GetEligibleTradeItems(isRecheckingEligibility: true).Count > 1;

    private void OnCardLevelUp(CardState card)
    {
        if (LocationState.EligibleTrades?.Exists(entry => entry.Contains(card.Key)) == true)
            CheckIfTradeStillEligible();
    }
}
