/*
 * Zeroes the last collect time so that a reward is due, then photographs the popup before and
 * after collecting.
 */
namespace Harborline.Playtest.Gallery;

sealed class DailyRewardsPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        var game = studio.Boot(state =>
        {
            Voyages.StartInSeason(state, 2);
            (state.LastDailyRewardCollectTime, state.DailyRewardWeek, state.DailyRewardCollectIndex) = (0, 2, 10);
        });
        // A short absence makes the game greet a returning player, which brings the popup up.
        game.Away(TimeSpan.FromSeconds(5));
        game.WaitFor("PopupDailyRewards > Collect");
        studio.Shot("daily-rewards-ready");
        game.Tap("PopupDailyRewards > Collect");
        game.Wait(3);
        game.Tap("DailyRewardButton");
        studio.Shot("daily-rewards-waiting");
    }
}
