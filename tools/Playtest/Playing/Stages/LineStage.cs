/*
 * Presents one boat line as a stage, so that hiring and buying levels can treat it like a station;
 * the line's state and terms come from its boat, while the popups are single instances that serve
 * all lines.
 */
namespace Harborline.Playtest.Playing.Stages;

public sealed class LineStage(BoatComponent boat) : Stage
{
    /// <summary>Far enough to see a milestone coming.</summary>
    private const int LevelsAhead = 5;

    public override ManagerRoles Role => ManagerRoles.Boat;

    public override bool IsAutomated => boat.IsAutomated;

    public override AutomationTerms Terms => new(Setting.CaptainKey, Setting.CaptainLevelReq, Setting.AutomationCost);

    public override Node HireButton => boat.HireCaptainButton;

    public override IPopup HirePopup => PopupCaptainAutomate.Instance;

    public override Target UpgradeButton => boat.UpgradeButtonRoot;

    public override IPopup UpgradePopup => PopupBoatUpgradeDetails.Instance;

    public override UpgradeControls Controls => PopupBoatUpgradeDetails.Instance.Controls;

    public override bool BuysMax => PopupBoatUpgradeDetails.Instance.IsMaxToggleOn;

    /// <summary>The fish a second that its next few levels add, for each coin that they cost.</summary>
    public double Worth
    {
        // Divides the gain by the price of the same five levels: if levels 10 to 15 raise the
        // profit from 100 to 150 a second and cost 1,000, the worth is 0.05. Upgrade buys for the
        // line with the highest worth when boats are the slowest role.
        get
        {
            var later = GameStateQuery.Instance
                .CalculateGeneratorBaseStatsAtLevel(Line.LocationState, Line.GeneratorKey, Line.Level + LevelsAhead);
            return (later.ProfitPerSecond - Line.BaseProfitPerSecond) / Line.GetUpgradePriceForNextLevels(LevelsAhead);
        }
    }

    private GeneratorState Line => boat.GeneratorState;

    private GeneratorSetting Setting => boat.GeneratorSetting;

    public override UpgradeQuote Quote(LevelUpgradeOptions option) => UpgradeQuote.For(Line, option);

    /// <summary>
    /// The popup is the same object for all lines, so comparing instances would not tell them
    /// apart; the quote on show has to reach the same point as this line's next level.
    /// </summary>
    public override bool IsSoldIn(IPopup popup) => popup is PopupBoatUpgradeDetails details && details.Quote?.Reached == Next.Reached;

    /// <summary>
    /// The target is text, so the line's index is written out before the two are compared.
    /// </summary>
    public override bool IsNamedBy(GoalState goal) => goal.GoalType == GoalTypes.HaveBoatLineLevel && goal.GoalTarget == $"{Line.Index}";
}
