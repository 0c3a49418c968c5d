/*
 * Builds the node tree of the goal popup and hands its live controls to a PopupGoalInfo. The tree
 * comes first, because its As calls yield the controls that the popup's required properties need.
 * The close button is wired last, since its handler is the popup's own Hide.
 */
namespace Harborline.Game.Progression.Goals.Info;

static class PopupGoalInfoLayout
{
    public static Node Build()
    {
        var frame = Kit.Dialog(Kit.Title().As(out var title),
            Kit.Showcase(130, Kit.Picture(150, 96).With(new Sway { Bob = new Vector2(0, 3), Rock = 2, Period = 2.6f }).As(out var icon)),
            Kit.Body().As(out var description),
            Kit.Bar(Tone.Blue, 28).As(out var progress),
            Kit.Row(Kit.Ink("goal-reward", "Reward").Tinted(Theme.Faded), PopupChestDropItemUI.Build().As(out var reward)),
            Kit.Button(Tone.Go, "goal-understood", "Aye aye!").Wide(220).As(out var close));

        var popup = new PopupGoalInfo
        {
            GoalTitle = title,
            GoalIcon = icon,
            GoalDescription = description,
            ProgressFill = progress,
            RewardItemSingle = reward,
        };
        close.Clicked += popup.Hide;
        return Kit.Popup(popup, frame, closesOnBackdrop: true);
    }
}
