/*
 * Builds the popup for entering a friend's code and connects its input. The button and the field's
 * own submit both run OnCodeSubmit, which reads the text back from InputField, so the popup must
 * be given the same field that is on screen.
 */
namespace Harborline.Game.Online.Friends;

static class PopupAddFriendLayout
{
    private const int LongestCode = 12;

    public static Node Build()
    {
        var frame = Kit.Dialog(Kit.Title("add-friend-title", "Add a Friend"),
            Kit.Showcase(120, Kit.Icon("Icon-Friends", 88).With(new Sway { Bob = new Vector2(0, 3) })),
            Kit.Body("add-friend-body", "Enter your friend's code, and you both earn more."),
            Kit.TextField(Kit.Ink("add-friend-hint", "Friend code", Theme.LargeText), LongestCode).As(out var field),
            Kit.Button(Tone.Go, "add-friend-submit", "Add").As(out var submit));

        var popup = new PopupAddFriend { InputField = field };
        submit.Clicked += popup.OnCodeSubmit;
        field.Submitted += popup.OnCodeSubmit;
        return Kit.Popup(popup, frame);
    }
}
