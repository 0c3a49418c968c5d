namespace Harborline.Game.Events.Tournaments.Screens;

public static class TournamentGoalProgressAlertLayout
{
    private const float Height = 48;

    /// <summary>
    /// It grows to the left from the right edge of the view, in the lane that toasts keep to: over the goal cards it would hide
    /// the very cards that the player taps, and the rest of that edge holds the harbour's buttons.
    /// </summary>
    public static TournamentGoalProgressAlert Build()
    {
        var content = Kit.Row(
            Kit.Icon(34).Add(Kit.Panel(Tone.Go.Face, 9, Theme.ThinOutline).Sized(18, 18).Pinned(Anchor.BottomRight, -2, 4)
                .Add(Kit.Icon("Icon-Check", 13)).AsNode(out var completed)).As(out var icon),
            Kit.Bar(Tone.Go).As(out var bar)).Gap(8).Sized(162, 44).Docked(Anchor.Left, 8);
        var alert = new TournamentGoalProgressAlert
        {
            ProgressText = bar.Label,
            IconImage = icon,
            ProgressFill = bar,
            GoalCompletedRoot = completed,
        };
        return alert.Sized(TournamentGoalProgressAlert.ClosedWidth, Height)
            .Docked(Anchor.TopRight, -NoticeLane.Right, -NoticeLane.Top - (NoticeLane.ToastHeight - Height) / 2)
            .With(Kit.Panel(Theme.Navy, 12)).Add(new Mask().Fill().Add(content));
    }
}
