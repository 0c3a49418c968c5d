namespace Harborline.Game.UI.Hud;

/// <summary>A counter that reads its currency from the state every frame.</summary>
public abstract class BalanceLabel : SpinValueLabel
{
    protected abstract double Balance { get; }

    protected override void OnUpdate() => TargetValue = Balance;
}

/// <summary>Idle income is credited before its popup shows, but the counter rises only when the player collects.</summary>
public sealed class CashBalanceLabel : BalanceLabel
{
    protected override double Balance =>
        LocationState.Cash - (PopupIdleIncome.Existing is { IsVisible: true } welcome ? welcome.TimeAwayIncome : 0);
}

/// <summary>Pearls, without those that a purchase's summary is still showing.</summary>
public sealed class TokinBalanceLabel : BalanceLabel
{
    protected override double Balance => Math.Max(0, GameState.Pearls - (PopupPurchaseSummary.Existing?.TotalPearlsPending ?? 0));
}

/// <summary>Gems, without those that a purchase's summary is still showing.</summary>
public sealed class GemBalanceLabel : BalanceLabel
{
    protected override double Balance => Math.Max(0, GameState.Gems - (PopupPurchaseSummary.Existing?.TotalGemsPending ?? 0));
}

public sealed class BaitBalanceLabel : BalanceLabel
{
    protected override double Balance => GameState.Bait;
}

public sealed class MarketCashBalanceLabel : BalanceLabel
{
    protected override double Balance => GameState.MarketCash;
}
