/*
 * Photographs the event's tournament once for each theme, in a new game booted in that theme's
 * week. The leaderboard is opened first without the rivals, then closed while rivals and cash are
 * added, and opened again for the theme's picture. The first theme also carries the pictures that
 * are taken only once, the last of them by ShootTheRest in the same running game.
 */
namespace Harborline.Playtest.Gallery;

sealed class TournamentPage : IGalleryPage
{
    /// <summary>
    /// Listed from the highest score to zero. The cash of 3.2e8 that the player gets in Shoot lies
    /// between Bo's 8.8e8 and Saltwater Sal's 4.1e7.
    /// </summary>
    private static readonly (string Name, double Score)[] Rivals =
    [
        ("Marguerite", 8.4e12), ("Old Man Mackerel", 9.1e11), ("Wren", 2.2e11), ("Captain Kipper", 6.5e9), ("Bo", 8.8e8),
        ("Saltwater Sal", 4.1e7), ("Ingrid", 730_000), ("Dinghy Dan", 0),
    ];

    public void Shoot(Studio studio)
    {
        foreach (var theme in LiveEvents.Themes)
        {
            var game = studio.Boot(state => LiveEvents.StartInEvent(state), options => options.InWeekOf(theme));
            bool showsAll = theme == LiveEvents.Themes[0];
            game.WaitForSeat();
            if (showsAll)
                studio.Shot("tournament-button");
            game.OpenLeaderboard("Ada");
            if (showsAll)
                studio.Shot("tournament-alone", settle: 4);

            game.Tap("Close");
            foreach (var (name, score) in Rivals)
                game.AddRival(name, score);
            game.State.CurrentLocationState.AddCash(3.2e8);
            game.Wait(8);
            game.OpenLeaderboard();
            studio.Shot($"tournament-{theme}", settle: 4);
            if (showsAll)
                ShootTheRest(studio, game);
        }
    }

    private static void ShootTheRest(Studio studio, GameDriver game)
    {
        // The top reward row is changed before the rewards page is opened, so that the page can
        // show the captain's card.
        var first = GameSettingsManager.Instance.FindEventLeaderboardRewards(
            game.Event.EventSetting?.LeaderboardRewardGroup, game.Tournament.AssignedTier)[0];
        (first.Reward4Type, first.Reward4Value) = (RewardDropTypes.CaptainCards, "2:CaptainR-1");
        game.Tap("PopupTournament > Rewards");
        studio.Shot("tournament-rewards");
        game.Tap("Range#1 > Right");
        game.Wait(0.4);
        game.Tap("Range#1 > Right");
        studio.Shot("tournament-rewards-scrolled");

        // The rewards popup would cover the alert, which is built and hung on the HUD by hand
        // instead of waiting for a goal to progress.
        PopupController.Instance.HideAll();
        var alert = TournamentGoalProgressAlertLayout.Build();
        alert.Goal = game.Event.SeasonGoalSlots[0].GoalState;
        alert.Node.SetParent(HUDController.Instance.TopHUD);
        studio.Shot("tournament-goal-alert");
    }
}
