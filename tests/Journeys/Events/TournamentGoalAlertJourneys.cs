using Harborline.Journeys.Tests.Interface;

namespace Harborline.Journeys.Tests.Events;

public sealed class TournamentGoalAlertJourneys
{
    /// <summary>It slides out in the toasts' lane: over the goal cards it would hide the very cards that the player taps.</summary>
    [Fact]
    public void The_goal_alert_slides_out_clear_of_the_goal_cards_and_of_every_other_button_of_the_interface()
    {
        using var game = GameDriver.Boot(state => LiveEvents.StartInEvent(state, lines: 3));
        game.WaitForSeat();
        PopupController.Instance.HideAll();

        var alert = TournamentGoalProgressAlertLayout.Build();
        alert.Goal = game.Event.SeasonGoalSlots[0].GoalState;
        alert.Node.SetParent(HUDController.Instance.TopHUD);
        game.Wait(0.6);

        var box = ScreenSpace.BoxOf(alert.Node);
        Assert.True(box.Width > 150, "the alert has slid out");
        Assert.Empty(InterfaceControls.Under(box, except: alert.Node));
    }
}
