/*
 * Builds the naming popup and connects its three ways to submit, the two buttons and the field, to
 * the same OnNameSubmit. That method works out from the game state whether the name costs gems,
 * not from which button was pressed.
 */
namespace Harborline.Game.Online.Friends;

static class PopupChooseNameLayout
{
    private const int LongestName = 16;
    private const float ButtonHeight = 58;

    public static Node Build()
    {
        // The names Choose, Reset and Loading are the ones PopupChooseName passes to
        // SetNameToggle.Show, so they must change together.
        var frame = Kit.Dialog(Kit.Title("name-title", "Who Goes There?"),
            Kit.Showcase(120, Kit.Icon(PlayerCard.Portrait, 92).With(new Sway { Breath = 0.03f })),
            Kit.Body("name-body", "Choose the name that friends and rivals will see."),
            Kit.TextField(Kit.Ink("name-hint", "Your name", Theme.LargeText), LongestName).As(out var field),
            Kit.Toggle(
                Kit.Button(Tone.Go, "name-choose", "That's Me!").Named("Choose").Tall(ButtonHeight).As(out var choose),
                Kit.Button(Tone.Blue, Kit.ButtonText("name-reset", "Change Name", 18), Kit.Amount("Icon-Gem").As(out var price))
                    .Named("Reset").Tall(ButtonHeight).As(out var reset),
                Kit.Group("Loading", Kit.Spinner(40)).Tall(ButtonHeight)).As(out var toggle));

        var popup = new PopupChooseName { InputField = field, SetNameToggle = toggle, ButtonCostLabel = price.Label, ShowGemsHUD = true };
        choose.Clicked += popup.OnNameSubmit;
        reset.Clicked += popup.OnNameSubmit;
        field.Submitted += popup.OnNameSubmit;

        var root = Kit.Popup(popup, frame);
        // The backdrop is looked up after Kit.Popup has received the popup; if none is found, no
        // handler is attached.
        popup.ContentRoot.Find("Backdrop")?.With(new Button().OnClick(popup.OverlayClickthroughPressed));
        return root;
    }
}
