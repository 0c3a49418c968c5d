/*
 * Builds two tappable meters, a cash bar with the next reward at its right end and a countdown
 * above a row of goal dots. Tapping either one opens the event's rewards through its controller.
 */
namespace Harborline.Game.Events.Hud;

/// <summary>What takes the place of the season's name and dots inside an event.</summary>
public static class EventMeterLayout
{
    public static SceneObject CashBar()
    {
        // Initializers run in the order written, so the tip's root must stay above the icon, which
        // uses the variable that the root's line fills.
        var hud = new EventCashGoalProgressHUD
        {
            ProgressFill = Kit.Bar(Tone.Gold, 22).Fill(new Insets(0, 4, 18, 4)),
            NextGoalRewardTipRoot = Kit.Panel(Theme.Cream, 15, Theme.ThinOutline).Sized(30, 30).Pinned(Anchor.Right, -15)
                .Add(Kit.Icon(23).As(out var reward)).Node,
            NextGoalRewardIcon = reward,
        };
        hud.ProgressFill.Label.Fill(new Insets(6, -4, 14, -4));
        return Kit.Tappable(hud.Tall(30).FlexWidth().Add(hud.ProgressFill, hud.NextGoalRewardTipRoot)).OnClick(hud.OnClick);
    }

    public static SceneObject Dots()
    {
        // The row is made first because it plays two parts: it carries the list component and is
        // also the layout group given to it.
        var row = new Stack(Axis.Horizontal) { Alignment = Anchor.Center };
        var hud = new GoalProgressDotHUD { TimerLabel = Kit.Outlined("", 14) };
        return Kit.Tappable(hud.Sized(156, 32).Add(
            Kit.Row(Kit.Icon("Clock", 14), hud.TimerLabel).Gap(4).Across(Anchor.Top, 17),
            row.With(new GoalProgressDotList { LayoutGroup = row, ListItemPrefab = Dot }).Across(Anchor.Bottom, 13, 1)))
            .OnClick(hud.OnClick);
    }

    private static GoalProgressDot Dot() =>
        new GoalProgressDot { DotImage = Kit.Panel(Theme.Gloss, 6, 1.4f).Sized(11, 11).As(out var dot) }.Tall(13).FlexWidth().Add(dot);
}
