/*
 * Describes one thing that a player is asked to do, as a type, a count, an icon and a target. The
 * factory methods decide whether a number becomes the count or the target, so callers need not
 * know what each type expects, and the For overloads attach a reward. GoalPaths then gives each
 * goal its place and writes it into a SeasonGoalSetting, choosing a reward itself where none was
 * attached.
 */
namespace Harborline.Content.Harbors;

/// <summary>A goal before it has a place on a path.</summary>
/// <param name="Help">The kind of floating offer that is preferred while the goal is open.</param>
/// <param name="Reward">None leaves the choice to the path.</param>
public sealed record Goal(string Type, double Count, string Icon, string Help = "cash", string Target = "0", LootBox? Reward = null)
{
    private const string Any = "Any";

    /// <summary>
    /// Built from the type alone, so goals of one type share a title key whatever their count: line
    /// levels 10 and 25 have the same one.
    /// </summary>
    public string TitleKey => $"goal-title-{Type}";

    public static Goal Earn(double coins) => new(GoalTypes.EarnCashExact, coins, "Icon-Cash");
    /// <summary>
    /// Happens once for one line, so the count is 1 and the line's number, which GoalPaths counts
    /// from 1, is the target.
    /// </summary>
    public static Goal Unlock(int line) => new(GoalTypes.UnlockBoat, 1, "Icon-Boat-HUD", Target: $"{line}");
    public static Goal Automate(int line) => new(GoalTypes.AutomateBoat, 1, "Icon-Automate", Target: $"{line}");
    /// <summary>
    /// Here the count is the level to reach and the target is the line: LineLevel(2, 50) has count
    /// 50 and target "2".
    /// </summary>
    public static Goal LineLevel(int line, int level) => new(GoalTypes.HaveBoatLineLevel, level, "Icon-Boat-HUD", Target: $"{line}");
    public static Goal TransportLevel(int level) => new(GoalTypes.HaveTransportLevel, level, "Icon-Transport");
    public static Goal ShippingLevel(int level) => new(GoalTypes.HaveShippingLevel, level, "Icon-Shipping");
    public static Goal AutomateTransport() => new(GoalTypes.TransportAutomated, 1, "Icon-Transport");
    public static Goal AutomateShipping() => new(GoalTypes.ShippingAutomated, 1, "Icon-Shipping");
    public static Goal Hire(int captains) => new(GoalTypes.TotalAutomation, captains, "Icon-Automate");
    public static Goal Milestones(int count) => new(GoalTypes.TotalMilestone, count, "Icon-Star");
    public static Goal Upgrades(int count) => new(GoalTypes.TotalUpgrade, count, "Icon-Profit");
    public static Goal Catches(int count) => new(GoalTypes.CollectBoat, count, "Fish-Pile");
    public static Goal OpenCrates(int count) => new(GoalTypes.OpenCrate, count, "Crate1-Icon", "crate", Any);
    public static Goal FreeCrates(int count) => new(GoalTypes.ClaimFreeCrate, count, "Icon-Gift", "any");
    public static Goal CollectCards(int count) => new(GoalTypes.CollectCard, count, "Icon-Cards", "card", Any);
    public static Goal CollectPearls(int count) => new(GoalTypes.CollectPearl, count, "Icon-Pearl", "pearls");
    public static Goal SpendPearls(int count) => new(GoalTypes.SpendCurrency, count, "Icon-Pearl", "pearls", "Pearl");
    public static Goal UpgradeCaptains(int count) => new(GoalTypes.UpgradeCaptain, count, "Icon-Captain-Card", "card", Any);
    public static Goal UpgradeBoats(int count) => new(GoalTypes.UpgradeBoat, count, "Icon-Boat-Card", "card", Any);
    public static Goal UpgradeCards(int count) => new(GoalTypes.UpgradeAnything, count, "Icon-Cards", "card", Any);
    public static Goal CatchFish(int count) => new(GoalTypes.CatchFish, count, "Icon-Hook", "bait");
    public static Goal MarketCash(int amount) => new(GoalTypes.CollectMarketCash, amount, "Icon-Market-Cash", "bait");
    public static Goal DailyDeals(int count) => new(GoalTypes.ClaimDailyDeal, count, "Icon-Store", "gems");
    public static Goal EventDeals(int count) => new(GoalTypes.ClaimEventDailyDeal, count, "Icon-Store", "gems");
    /// <summary>
    /// The seconds go in twice, as the count and as the target.
    /// </summary>
    public static Goal StayAway(int seconds) => new(GoalTypes.IdleTime, seconds, "Icon-Sleep", "any", $"{seconds}");

    /// <summary>
    /// Returns a copy, so the goal that it is called on keeps its own reward; a second call
    /// replaces the box of the first.
    /// </summary>
    public Goal For(LootBox reward) => this with { Reward = reward };
    public Goal For(CardDesign card) => For(LootBox.Of(card));
    public Goal For(int amount, string currencyTable) => For(LootBox.Of(amount, currencyTable));
}
