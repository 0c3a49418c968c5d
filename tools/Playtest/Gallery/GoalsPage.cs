/*
 * Boots the game in seasons 1, 2 and 8 and pictures the goal list part way, one goal's details and
 * the level-up, writing progress into the state instead of playing for it.
 */
namespace Harborline.Playtest.Gallery;

sealed class GoalsPage : IGalleryPage
{
    private static IEnumerable<string> AllGoals => SeasonBalanceManager.GetSeasonBalance?.SeasonGoals?.Select(goal => goal.GoalId) ?? [];

    public void Shoot(Studio studio)
    {
        foreach (var season in new[] { 1, 2, 8 })
        {
            var game = studio.Boot(state => Voyages.StartInSeason(state, season));
            game.WaitFor("SeasonGoalListItem");
            // Adds half the target, rounded down: a target of 5 adds 2 entries.
            game.State.SeasonGoalsCleared.AddRange(Enumerable.Repeat("earlier", SeasonGoalManager.Instance.CurrentSeasonGoalTarget / 2));
            game.State.CurrentLocationState.AddCash(12);
            studio.Shot($"goals-season-{season}");

            // The index is -1 when every slot is ready to claim, and then the details are skipped.
            // It also picks the item to tap, so slots and displayed items must share one order.
            if (game.State.SeasonGoalSlots.FindIndex(slot => !slot.IsReadyToClaim) is >= 0 and var open)
            {
                game.Tap(SeasonHUD.Instance.GoalList.CurrentDisplayItems[open]);
                studio.Shot($"goals-info-{season}");
                game.Tap("PopupGoalInfo > goal-understood");
            }

            game.State.SeasonGoalSlots[^1].GoalState?.HasHitTargetValue = true;
            // Replaces the "earlier" entries with real goal ids, as many as the target asks or as
            // the balance lists, if fewer.
            game.State.SeasonGoalsCleared = [.. AllGoals.Take(SeasonGoalManager.Instance.CurrentSeasonGoalTarget)];
            if (season == 1)
                game.State.SeasonGoalSlots[0].Claim();
            studio.Shot($"goals-level-up-{season}");
        }
    }
}
