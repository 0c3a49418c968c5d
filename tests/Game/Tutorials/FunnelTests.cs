/*
 * Boots the whole game, lets a scripted newcomer play to the end of the card tutorial and requires
 * each listed event to have been sent exactly once, so both a missing and a repeated one fail.
 */
using Harborline.Game.Tests.State;

namespace Harborline.Game.Tests.Tutorials;

public sealed class FunnelTests
{
    [Fact]
    public void EachMomentOfTheFirstMinutesIsReportedOnce()
    {
        string[] moments =
        [
            "tutorial_start_boat_begin", "tapped_boat_tutorial", "jacque_hand_fish_tutorial", "tap_truck_send_fish_tutorial",
            "see_goal_up_there", "first_goal_completed_tutorial", "tutorial_automate_captain_finish", "card_upgrade_tutorial",
        ];
        using var game = GameDriver.Boot();
        var player = new Newcomer(game);
        // Hooked up before play starts, so that time passes at each reading.
        player.Reading += _ => game.Wait(3);

        player.PlayUntil(() => game.State.HasFinishedCardTutorial);

        Assert.All(moments, moment => Assert.Single(game.Sent(moment)));
    }
}
