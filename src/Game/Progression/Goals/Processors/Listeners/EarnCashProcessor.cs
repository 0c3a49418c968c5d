namespace Harborline.Game.Progression.Goals.Processors.Listeners;

/// <summary>Earn so many seconds of profit, at the rate the player had reached by the path's previous goal.</summary>
public sealed class EarnCashProcessor : CashEarnedProcessor
{
    public override string CustomTitle =>
        Language.Lookup("earn-target", "Earn {target}").WithTarget(Language.InText(CurrencyLookup.LocationSkin.CoinPlural));
    public override Sprite? CustomIconSprite => LocationState.LocationSetting?.CashIconSprite;

    public override double RandomTargetGoalCount(GoalState goalState)
    {
        var slot = GameState.SeasonGoalSlots.FindLast(slot => slot.Index == goalState.GoalSetting?.PathId);
        var rate = slot?.LastGoalPPS ?? GameStateQuery.BaseProfitPerSecond;
        return RandomCount(goalState) * (rate < 1 ? LocationState.LowestGeneratorPps : rate);
    }
}
