namespace Harborline.Playtest.Playing.Habits;

/// <summary>Buys levels: those that a goal asks for, those of the slowest stage, and those that cost next to nothing.</summary>
public sealed class Upgrade(Bot bot) : Habit(bot)
{
    /// <summary>A line, a hire or a goal's level that is fewer seconds of income away than this is saved up for.</summary>
    private const double SavingSeconds = 25;

    /// <summary>The share of the cash that one opening of a popup may take beyond its first level.</summary>
    private const double UsualShare = 0.5;

    private const double SmallChange = 0.03;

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
        var (cash, stages) = (Harbour.Cash, Stage.All(Harbour).Where(stage => !stage.Next.IsMaxed).ToList());
        var goals = GoalOrders().OrderBy(order => order.Stage.Next.Cost).ToList();
        if (goals.Find(order => order.Stage.Quote(LevelUpgradeOptions.Max) is { IsAffordable: true } most && most.Level + most.Levels >= order.Level)
            is { } withinReach)
            return withinReach;

        var income = GameStateQuery.Instance.BaseProfitPerSecondUnautomated;
        var isSaving = Wishes.BigPurchases(State).Any(price => price < cash + income * SavingSeconds);
        var slowest = Slowest(stages);
        if (slowest is { Next: { IsAffordable: true } next } && (!isSaving || next.Cost < cash * SmallChange)
            && !goals.Exists(goal => goal.Stage.Next.Cost < next.Cost))
            return new Order(slowest, Math.Max(next.Cost, cash * (isSaving ? SmallChange : UsualShare)));

        if (!isSaving && goals is [{ Stage.Next: { IsAffordable: true } step } first, ..] && step.Cost < slowest?.Next.Cost * 3)
            return first with { Budget = Math.Max(step.Cost, cash * UsualShare) };

        // Milestones pay pearls, however little a line still brings in.
        return stages.Find(stage => stage.Quote(LevelUpgradeOptions.Max) is { IsAffordable: true, ReachesMilestone: true } most
            && most.Cost < cash * SmallChange * 3) is { } cheap ? new Order(cheap, cash * SmallChange * 3) : null;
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
        while (TopPopup == stage.UpgradePopup && stage.Next is { IsAffordable: true } next && next.Cost <= budget && next.Level < order.Level)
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
