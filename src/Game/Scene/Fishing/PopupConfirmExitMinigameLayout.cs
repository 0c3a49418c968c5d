/*
 * Builds the dialog that asks whether to leave a fight, with a swaying bobber and fish above the
 * two choices.
 */
namespace Harborline.Game.Scene.Fishing;

static class PopupConfirmExitMinigameLayout
{
    public static Node Build()
    {
        // Made before the dialog because the buttons bind to its methods. Staying only hides it,
        // while leaving runs the callback stored by Confirm and then hides it.
        var popup = new PopupConfirmExitMinigame();
        return Kit.Popup(popup, Kit.Dialog(Tone.Stop, Kit.Title("fishing-exit-title", "Cut the Line?"),
            Kit.Showcase(140,
                new Box { Color = Theme.Shallows }.Across(Anchor.Bottom, 76),
                Kit.Picture("Minigame-Bobber", 55, 70).At(-50, 24).With(new Sway { Bob = new Vector2(0, 4), Rock = 9, Period = 0.7f }),
                Kit.Picture("Fish-Sardine", 84, 60).At(30, -32).With(new Sway { Bob = new Vector2(7, 0), Rock = 6, Period = 0.9f })),
            Kit.Body("fishing-exit-body", "If you leave now, the fish swims off with your bait."),
            Kit.Row(
                Kit.Button(Tone.Go, "fishing-exit-stay", "Keep Fishing").OnClick(popup.Hide),
                Kit.Button(Tone.Stop, "fishing-exit-leave", "Leave").OnClick(popup.ConfirmExit))));
    }
}
