namespace Harborline.Playtest.Playing.Habits;

/// <summary>Gets rid of a popup that no other habit wants: by its cross, else by its last button, else by tapping through it.</summary>
public sealed class ClearPopups(Bot bot) : Habit(bot)
{
    public override bool React()
    {
        if (TopPopup is not { } popup)
            return false;

        if (popup is PopupIdleIncome && Finger.Tap("PopupIdleIncome > Collect Only"))
            Bot.Pace.Gained();
        else if (!Finger.Close() && !TapLastButton(popup) && TopPopup == popup)
            Finger.TapAnywhere();
        return true;
    }

    private bool TapLastButton(IPopup popup) =>
        popup.PopupGameObject.GetAllBelow<Button>().FindLast(button => Game.CanTap(button)) is { } last && Finger.Tap(last);
}
