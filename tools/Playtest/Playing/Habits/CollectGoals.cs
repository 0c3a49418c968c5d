/*
 * Collects at most one goal in a turn, the first card whose ready mark is showing.
 */
namespace Harborline.Playtest.Playing.Habits;

/// <summary>Taps a goal's card when it is ready.</summary>
public sealed class CollectGoals(Bot bot) : Habit(bot)
{
    public override void Act()
    {
        var ready = SeasonHUD.Instance.Node.GetAllBelow<SeasonGoalListItem>().Find(card => card.ReadyToCollectRoot.IsActiveInHierarchy);
        if (ready is not { GoalState: { } goal })
            return;

        // Put together before the tap, so that the diary names the goal as it stood when ready.
        var title = $"goal {goal.GoalId}: {goal.Description}";
        if (!Finger.Tap(ready.ReadyToCollectRoot))
            return;

        Bot.Pace.Gained();
        Bot.Note(title);
    }
}
