/*
 * Compares the game with earlier readings at each call of Check, and throws a PlaytestException
 * when a limit is passed. The counts of purchases and videos are read once, at the start, and must
 * never change; the two time stamps move on when the harbour is free or progress is made.
 */
namespace Harborline.Playtest.Playing;

/// <summary>Ends a run that is getting nowhere, or in which the bot has strayed into a purchase or a video.</summary>
public sealed class Watchdog(GameDriver game)
{
    private static readonly TimeSpan LongestDistraction = TimeSpan.FromMinutes(5);
    private static readonly TimeSpan LongestPlayWithoutGoal = TimeSpan.FromMinutes(90);

    private readonly (int Purchases, int Videos) spentBefore = Spent(game.State);
    private (int Season, int Goals) progress;
    private TimeSpan progressAt = game.TimePlayed;
    private TimeSpan freeAt = game.TimePlayed;

    /// <param name="isBusy">Whether something other than the harbour has the screen.</param>
    public void Check(bool isBusy)
    {
        if (Spent(game.State) != spentBefore)
            throw new PlaytestException("A tap has led to a purchase or a video.");

        // Each check that finds the harbour free restarts the five minutes, so only an unbroken
        // row of busy checks can use them up.
        if (!isBusy)
            freeAt = game.TimePlayed;
        else if (game.TimePlayed - freeAt > LongestDistraction)
            throw new PlaytestException($"Stuck: no way back to the harbour for {LongestDistraction.TotalMinutes} minutes.");

        // An event harbour is spared only the test for goals; the two tests above have run by now.
        if (EventManager.Instance.IsCurrentLocationEvent)
            return;

        // The two numbers are compared as a pair, so a change in either is progress, even a count
        // that falls.
        var now = (game.State.SeasonNumber, game.State.SeasonGoalsCleared.Count);
        if (now != progress)
            (progress, progressAt) = (now, game.TimePlayed);
        else if (game.TimePlayed - progressAt > LongestPlayWithoutGoal)
            throw new PlaytestException($"Stuck: no goal cleared in {LongestPlayWithoutGoal.TotalMinutes} minutes of play.");
    }

    private static (int, int) Spent(GameState state) => (state.TotalPurchaseCount, state.TotalAdsViewed);
}
