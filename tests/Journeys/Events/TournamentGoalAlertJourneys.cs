namespace Harborline.Journeys.Tests.Events;

public sealed class TournamentGoalAlertJourneys
{
    /// <summary>The harbour's buttons scroll under the whole view but the HUD's top panel, which hides them.</summary>
    [Fact]
    public void The_goal_alert_slides_out_within_the_top_panel_and_so_never_over_a_harbour_button()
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
        var panel = ScreenSpace.BoxOf(game.Find(nameof(SeasonHUD)));
        Assert.True(box.Left >= panel.Left - 0.01f && box.Right <= panel.Right + 0.01f && box.Bottom >= panel.Bottom - 0.01f
            && box.Top <= panel.Top + 0.01f, $"{box} lies outside the top panel {panel}");
    }
}
