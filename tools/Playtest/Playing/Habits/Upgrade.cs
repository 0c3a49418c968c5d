namespace Harborline.Playtest.Playing.Habits;

/// <summary>Buys levels: those that a goal asks for, those of the slowest stage, and those that cost next to nothing.</summary>
public sealed class Upgrade(Bot bot) : Habit(bot)
{
    /// <summary>A line, a hire or a goal's level that is fewer seconds of income away than this is saved up for.</summary>
    private const double SavingSeconds = 25;

    /// <summary>The share of the cash that one opening of a popup may take beyond its first level.</summary>
    private const double UsualShare = 0.5;

    private const double SmallChange = 0.06;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(45);

    public override void Act()
    {
        if (State.HasCompletedTutorial && Choose() is { } order && Finger.Open(order.Stage.UpgradeButton, order.Stage.UpgradePopup))
            Buy(order);
    }

    // The habit closes its own popups, so a hint has led here, and wants levels bought.
    public override bool React()
    {
        if (TopPopup is not { } popup || Stage.All(Harbour).FirstOrDefault(stage => stage.IsSoldIn(popup)) is not { } shown)
            return false;

        Buy(new Order(shown, Harbour.Cash, shown.Next.Next?.Level ?? 0));
        return true;
    }

    private Order? Choose()
    {
        var stages = Stage.All(Harbour).Where(stage => !stage.Next.IsMaxed).ToList();
        var goals = GoalOrders().OrderBy(order => order.Stage.Next.Cost).ToList();
        return goals.Find(IsWithinReach) ?? Investment(Slowest(stages), goals.FirstOrDefault()) ?? Trifle(stages);
    }

    private static bool IsWithinReach(Order order) =>
        order.Stage.Quote(LevelUpgradeOptions.Max) is { IsAffordable: true } most && most.Level + most.Levels >= order.Level;

    private Order? Investment(Stage? slowest, Order? goal)
    {
        var soon = Harbour.Cash + GameStateQuery.Instance.BaseProfitPerSecondUnautomated * SavingSeconds;
        var isSaving = Wishes.BigPurchases(State).Any(price => price < soon);
        var stage = slowest is null || goal?.Stage.Next.Cost < slowest.Next.Cost ? goal?.Stage : slowest;
        if (stage?.Next is not { IsAffordable: true } next)
            return null;

        var budget = isSaving ? Harbour.Cash * SmallChange : Math.Max(next.Cost, Harbour.Cash * UsualShare);
        return next.Cost <= budget ? new Order(stage, budget) : null;
    }

    /// <summary>Milestones pay pearls, however little a line still brings in; and a bored player buys what there is.</summary>
    private Order? Trifle(List<Stage> stages)
    {
        var budget = Harbour.Cash * SmallChange;
        var cheap = stages.Find(stage => stage.Quote(LevelUpgradeOptions.Max) is { ReachesMilestone: true } most && most.Cost < budget);
        if (cheap is not null)
            return new Order(cheap, budget);

        return Bot.Pace.Waiting > Patience && stages.MinBy(stage => stage.Next.Cost) is { Next.IsAffordable: true } cheapest
            ? new Order(cheapest, cheapest.Next.Cost)
            : null;
    }

    private IEnumerable<Order> GoalOrders() =>
        from goal in Wishes.OpenGoals
        from stage in Stage.All(Harbour)
        where stage.IsNamedBy(goal)
        select new Order(stage, Harbour.Cash, (int)goal.TargetValue);

    private Stage? Slowest(List<Stage> stages)
    {
        // For someone who only looks in, what counts is what the harbour does by itself.
        var isLeftAlone = !Bot.Day.IsFirstSitting && ChainRates.Automated(Harbour).Lowest > 0;
        var role = (isLeftAlone ? ChainRates.Automated(Harbour) : ChainRates.Unautomated(Harbour)).LowestRole;
        return role == ManagerRoles.Boat
            ? stages.OfType<LineStage>().Where(line => line.IsAutomated || !isLeftAlone).MaxBy(line => line.Worth)
            : stages.Find(stage => stage.Role == role);
    }

    private void Buy(Order order)
    {
        var (stage, budget) = (order.Stage, order.Budget);
        while (TopPopup == stage.UpgradePopup && stage.Next is { IsAffordable: true } next
            && next.Cost <= budget && next.Level < order.Level)
        {
            // A hint has come up over the popup, and is followed first.
            if (TutorialTurn.Current is not null)
                return;

            var most = stage.Quote(LevelUpgradeOptions.Max);
            var wantsMax = most.Levels == 1 ? stage.BuysMax : most.Cost <= budget;
            if ((stage.BuysMax != wantsMax && !Finger.Tap(stage.Controls.SliderButton))
                || !Finger.TapAgain(stage.Controls.UpgradeButton) || stage.Next.Level == next.Level)
                break;

            budget -= (wantsMax ? most : next).Cost;
            Bot.Pace.Gained();
        }

        if (TopPopup == stage.UpgradePopup)
            Finger.Close();
    }

    private sealed record Order(Stage Stage, double Budget, int Level = int.MaxValue);
}
