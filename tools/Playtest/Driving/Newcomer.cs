/*
 * Runs a loop of short rounds, each of which either notes a newly shown hint or makes a move, and
 * then pauses. A move goes to the first thing that wants one: the hint, the top popup, a reward or
 * level-up button, a pointing hand, and last a purchase towards the current goal. Nothing is
 * planned ahead: each round reads the game's state afresh, and only the hints read so far are
 * remembered. Moves are made as taps through the driver, so they play updates and can throw its
 * failures.
 */
namespace Harborline.Playtest.Driving;

/// <summary>
/// Plays the first season as somebody who has never seen the game: by pointer, obeying every hint and pointing hand, and otherwise
/// working at the goal on show.
/// </summary>
public sealed class Newcomer(GameDriver game)
{
    private const double ThinkingSeconds = 0.4;

    /// <summary>Levels that cost less than this share of what the goal needs are bought on the way.</summary>
    private const double WorthwhileShare = 0.15;

    private readonly List<string> hintsRead = [];
    /// <summary>
    /// Stays set after the hint has gone. Labels A, B, A raise Reading three times but are listed
    /// as two; A twice in a row raises it once.
    /// </summary>
    private string? lastRead;

    /// <summary>Raised with a hint's label when it comes up, before it is obeyed.</summary>
    public event Action<string>? Reading;

    /// <summary>The labels of all hints so far, in the order of their first showing.</summary>
    public IReadOnlyList<string> HintsRead => hintsRead;

    private SeasonLocationState Harbour => game.State.CurrentLocationState;

    public void PlayUntil(Func<bool> isDone, double minutes = 30)
    {
        // The limit is in the game's time. The wait after each round moves the clock even when
        // nothing was tapped, without which neither the condition nor the limit might ever be
        // reached.
        for (double end = game.Time.GetUtcNow().AddMinutes(minutes).ToUnixTimeSeconds(); !isDone(); game.Wait(ThinkingSeconds))
        {
            if (game.Time.GetUtcNow().ToUnixTimeSeconds() > end)
                throw new PlaytestException(
                    $"Stuck after \"{lastRead}\", with {game.State.SeasonGoalsCleared.Count} goals done.\n{game.Tree()}");
            if (!Read())
                Act();
        }
    }

    private bool Read()
    {
        if (Hints.Key is not { } key || key == lastRead)
            return false;
        lastRead = key;
        if (!hintsRead.Contains(key))
            hintsRead.Add(key);
        // Raised after the label is listed, so a handler already finds it in HintsRead.
        Reading?.Invoke(key);
        // True skips Act for this round, so a new hint stays up for the thinking time before it is
        // obeyed.
        return true;
    }

    private void Act()
    {
        // A hint that asks for no tap gives false, and play goes on beneath it.
        if (Hints.Follow(game))
            return;
        if (PopupController.Instance.TopMostPopup is { } popup)
            Answer(popup);
        else if (!TryTap("SeasonGoalListItem > Collect") && !TryTap(SeasonEndings.LevelUpButton) && !FollowHands())
            WorkAtGoal();
    }

    private void Answer(IPopup popup)
    {
        // The popup's class name doubles as the name by which its buttons are found.
        var name = popup.GetType().Name;
        switch (popup)
        {
            case PopupBoatUpgradeDetails or PopupTransportDetails or PopupShippingDetails:
                if (game.Find($"{name} > Buy").Get<ButtonFace>() is { IsDimmed: false })
                    game.Tap($"{name} > Buy");
                // Closes after one level at most. The purchase may have brought up another popup,
                // which must not be closed in its place.
                CloseIfOnTop(popup);
                break;
            case PopupCaptainAutomate or PopupCaptainAutomateTransport or PopupCaptainAutomateShipping:
                // Unlike TryTap, this waits for the button and throws if it cannot be reached.
                game.Tap($"{name} > Hire");
                break;
            case PopupLevelUp:
                game.Tap($"{name} > level-up-confirm");
                break;
            case PopupMap map:
                // A moving map is left alone until a later round. In season 1 the marker tapped is
                // 2.
                if (!map.IsAnimating)
                    game.TapMarker(game.State.SeasonNumber + 1);
                break;
            default:
                if (!TryTap(PopupController.Instance.CloseButton) && !TryTap($"{name} > ButtonFace"))
                    game.TapAt(Screen.Size / 2);
                break;
        }
    }

    private void CloseIfOnTop(IPopup popup)
    {
        if (PopupController.Instance.TopMostPopup == popup)
            TryTap(PopupController.Instance.CloseButton);
    }

    /// <summary>Taps whatever waits for a tap, and buys a line that holds out its hand.</summary>
    private bool FollowHands()
    {
        foreach (var boat in BoatsController.Instance.AllBoats)
        {
            // This hand ends the search at once, whether or not its tap succeeds; the hands below
            // do not.
            if (boat.UnlockBoatHandPoint.IsActiveInHierarchy)
                return TryTap(boat.AddBoatButton);
            if (boat.BoatTappedController.HandPointRoot.IsActiveInHierarchy)
                TryTap(boat.BoatModelRoot);
        }

        foreach (var link in (Component[])[TransportController.Instance.Sweeper, ShippingController.Instance.Truck])
        {
            if (link.Node.Require<TapPointerController>().HandPointRoot.IsActiveInHierarchy)
                TryTap(link);
        }

        // False even if a boat, the sweeper or the truck was tapped, so Act still goes on to
        // WorkAtGoal in this round.
        return false;
    }

    private void WorkAtGoal()
    {
        if (SeasonGoalManager.Instance.AllGoalSlots.Find(slot => slot.IsAssigned)?.GoalState is not { } goal
            || !game.State.HasCompletedAutomateShipping)
            return;

        // Goals count lines from 1 and the controller from 0: "3" finds index 2. A target that is
        // no number gives no line, and so no purchase for goals that need one.
        var line = int.TryParse(goal.GoalTarget, out var number) ? BoatsController.Instance.FindBoatByIndex(number - 1) : null;
        var wanted = (goal.GoalType, line) switch
        {
            (GoalTypes.HaveBoatLineLevel, not null) => LevelOf(line),
            (GoalTypes.HaveShippingLevel, _) => LevelOf(Harbour.Dispensary, "ShippingUpgradeButton"),
            (GoalTypes.AutomateBoat, not null) => new Purchase($"Line#{number} > Hire", line.GeneratorSetting.AutomationCost),
            (GoalTypes.UnlockBoat, not null) => new Purchase(line.AddBoatButton, line.GeneratorSetting.Cost),
            _ => null,
        };

        var remedy = SlowestStage();
        // With a goal purchase of 1000, a level for the slowest stage goes first at 100 but not at
        // 200. Without a goal purchase the comparison is false and nothing is bought; if cash is
        // short, a later round tries again.
        if ((remedy.Price < wanted?.Price * WorthwhileShare ? remedy : wanted) is { } purchase && purchase.Price <= Harbour.Cash)
            game.Tap(purchase.Button);
    }

    /// <summary>
    /// Any other role means the boats, where the last purchased line is upgraded; Last throws if
    /// none is purchased.
    /// </summary>
    private Purchase SlowestStage() => ChainRates.Unautomated(Harbour).LowestRole switch
    {
        ManagerRoles.Transport => LevelOf(Harbour.ProcessingRoom, "TransportUpgradeButton"),
        ManagerRoles.Shipping => LevelOf(Harbour.Dispensary, "ShippingUpgradeButton"),
        _ => LevelOf(BoatsController.Instance.AllBoats.Last(boat => boat.GeneratorState.HasPurchased)),
    };

    private static Purchase LevelOf(BoatComponent line) =>
        new($"Line#{line.Index + 1} > Upgrade", line.GeneratorState.GetNextLevelUpgradePrice());

    private static Purchase LevelOf(StationState station, string button) => new(button, station.GetUpgradeCostToLevel(station.Level + 1));

    /// <summary>
    /// Looks once, without the retries of the driver's own TryTap, so that callers can go through
    /// several targets in one round.
    /// </summary>
    private bool TryTap(Target target)
    {
        if (game.PointOf(target) is not { } point)
            return false;
        game.TapAt(point);
        return true;
    }

    private sealed record Purchase(Target Button, double Price);
}
