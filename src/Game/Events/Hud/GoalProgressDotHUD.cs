/*
 * Rewrites the event's remaining time every frame, and opens the rewards on a tap.
 */
namespace Harborline.Game.Events.Hud;

/// <summary>The event's countdown over its row of dots.</summary>
public sealed class GoalProgressDotHUD : LocationHudPiece
{
    public required UILabel TimerLabel { get; init; }

    public void OnClick() => ShowEventRewards();

    public override void Refresh()
    {
        // Outside an event the label keeps its last text.
        if (EventManager.CurrentLocationEventState is { } current)
            TimerLabel.ShowCountdown(current.TimeRemaining);
    }

    protected override void OnUpdate() => Refresh();
}
