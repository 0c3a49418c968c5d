/*
 * Runs the shore trader as a small state machine. DetermineNewState rebuilds the figure for the
 * current season and picks the starting state; a routine then advances it at most one state a
 * second, from cooldown through selecting an ordinary or a priority trade to an available one. The
 * cooldown lives in TimerManager under LocationTimerId, the chosen trade and the count towards the
 * next priority trade in LocationState. An available trade stays until RestartCooldown or another
 * DetermineNewState moves it on.
 */
namespace Harborline.Game.Store.Trades;

public enum TraderState
{
    Cooldown,
    SelectingNewTrade,
    SelectingNewPriorityTrade,
    TradeAvailable,
}

/// <summary>The trader on the shore: he rests, looks for a trade that suits the player's cards, and waves until it is taken.</summary>
public sealed class TraderController : Singleton<TraderController>
{
    private const int MaxPriorityTradeAttempts = 300;
    private const float WaveSeconds = 2;

    private CaptainCharacter? trader;
    private int priorityTradeAttempts;

    public required Node Button { get; init; }
    public required Node ViewObject { get; init; }
    public required Image InfoBubble { get; init; }

    /// <summary>The bubble's picture; it has a child for each of the <see cref="TradeGoods"/>.</summary>
    public required TransformToggle Toggle { get; init; }

    public TraderState State { get; private set; }

    public string LocationTimerId { get; private set; } = "";

    private static TradeOfferManager Trades => TradeOfferManager.Instance;

    /// <summary>
    /// With TradesBetweenPriority at 3, counts 0, 1 and 2 give an ordinary trade and 3 a priority
    /// one. Without season settings the comparison with null is false, which gives the priority
    /// state.
    /// </summary>
    private TraderState NextSelection =>
        LocationState.NumberOfTradesSinceLastPriorityTrade < GameSettingsManager.CurrentSeasonSettings?.TradesBetweenPriority
            ? TraderState.SelectingNewTrade
            : TraderState.SelectingNewPriorityTrade;

    public void DetermineNewState()
    {
        bool hasTrades = GameSettingsManager.FindTradeSettingsForCurrentLocation().Count > 0;
        InfoBubble.Node.SetActive(false);
        Button.SetActive(false);
        ViewObject.SetActive(hasTrades);
        StopAllRoutines();
        if (!hasTrades || GameSettingsManager.CurrentSeasonSettings is not { } season)
            return;

        InitTrader(season);
        StartRoutine(TraderRoutine(season));
        LocationTimerId = "trade_offer_cooldown_" + season.LocationId;
        // A missing timer counts as unfinished, so the trader begins in Cooldown and Rest sets the
        // timer. After a finished cooldown, an offer already held in LocationState is shown again
        // instead of choosing anew.
        if (!TimerManager.HasFinished(LocationTimerId, defaultValue: false))
            State = TraderState.Cooldown;
        else if (LocationState is { TradeSetting: not null, EligibleTrades.Count: > 0 })
            MakeTradeAvailable();
        else
            State = NextSelection;
    }

    public void OnClick()
    {
        if (State == TraderState.TradeAvailable)
            PopupTradeOffer.Instance.ShowTrade();
    }

    /// <summary>Without its timer, the next tick starts a whole cooldown.</summary>
    public void RestartCooldown()
    {
        // The button and bubble stay up until Rest hides them on the next tick; OnClick ignores
        // taps meanwhile because State has already changed.
        State = TraderState.Cooldown;
        TimerManager.RemoveTimer(LocationTimerId);
    }

    protected override void OnStart()
    {
        GameEvents.OnLocationChanged += DetermineNewState;
        GameEvents.OnGameConfigReloaded += DetermineNewState;
        DetermineNewState();
    }

    protected override void OnDestroy()
    {
        GameEvents.OnLocationChanged -= DetermineNewState;
        GameEvents.OnGameConfigReloaded -= DetermineNewState;
    }

    private void InitTrader(SeasonSetting season)
    {
        // This runs again on a location change or config reload, so the previous figure must go
        // first.
        ViewObject.DestroyChildren();
        trader = CaptainFigures.Create(season.TradeCharacterPrefabName, ViewObject);
        if (EventManager.CurrentLocationEventSetting?.EventSkinSetting?.FindCaptainSkin("trader") is { AttachedSkinName.Length: > 0 } skin)
            trader?.ApplySkin(AssetManager.FindCharacterSkin(skin.AttachedSkinName));
        trader?.Stand();
    }

    private IEnumerator<Wait> TraderRoutine(SeasonSetting season)
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            if (State == TraderState.Cooldown)
                Rest(season);
            else if (State == TraderState.SelectingNewTrade)
                TryOffer(Trades.CurrentTradeSetting);
            else if (State == TraderState.SelectingNewPriorityTrade)
                SelectPriorityTrade();
        }
    }

    private void Rest(SeasonSetting season)
    {
        if (!TimerManager.HasTimer(LocationTimerId))
        {
            TimerManager.SetTimeLeft(LocationTimerId, season.TradeOfferCooldown);
            InfoBubble.Node.SetActive(false);
            Button.SetActive(false);
            trader?.StopWaving();
            trader?.Stand();
        }

        if (!TimerManager.HasFinished(LocationTimerId))
            return;
        // Counts cooldowns that run out, not trades taken. The count rises before NextSelection
        // reads it, so with TradesBetweenPriority at 3 a count of 2 becomes 3 and selects a
        // priority trade.
        LocationState.NumberOfTradesSinceLastPriorityTrade++;
        State = NextSelection;
    }

    /// <summary>
    /// Tries once per tick, so 300 failures last about five minutes. Then the count goes back to 0
    /// and ordinary trades take over, so that the trader does not wait for ever for a priority
    /// trade that fits.
    /// </summary>
    private void SelectPriorityTrade()
    {
        if (TryOffer(Trades.GetPriorityTradeSetting()))
        {
            priorityTradeAttempts = 0;
        }
        else if (++priorityTradeAttempts >= MaxPriorityTradeAttempts)
        {
            (priorityTradeAttempts, LocationState.NumberOfTradesSinceLastPriorityTrade) = (0, 0);
            State = TraderState.SelectingNewTrade;
        }
    }

    /// <summary>
    /// Fails on a null trade or when no items are eligible. Failure clears the trades but leaves
    /// State alone, so the routine tries again on the next tick.
    /// </summary>
    private bool TryOffer(TradeSetting? trade)
    {
        bool isEligible = trade is not null && Trades.GetEligibleTradeItems(isRecheckingEligibility: false).Count > 0;
        if (isEligible)
            MakeTradeAvailable();
        else
            Trades.ClearTrades();
        return isEligible;
    }

    private void MakeTradeAvailable()
    {
        trader?.WaveOnInterval(WaveSeconds);
        Button.SetActive(true);
        SelectToggle();
        State = TraderState.TradeAvailable;
    }

    /// <summary>
    /// The output's text picks the child to show, so it must match the node names given in
    /// TraderLayout. Without a current trade the bubble opens with the picture it had.
    /// </summary>
    private void SelectToggle()
    {
        InfoBubble.Node.SetActive(true);
        if (Trades.CurrentTradeSetting?.Sides is var (_, output))
            Toggle.Show($"{output}");
    }
}
