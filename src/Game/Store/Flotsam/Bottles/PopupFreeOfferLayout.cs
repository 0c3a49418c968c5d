/*
 * Builds the bottle popup: a reward view above a toggle whose faces are collect beside video,
 * collect alone, and loading. The nodes are made first, then given to a PopupFreeOffer, whose
 * handlers are joined to the buttons.
 */
namespace Harborline.Game.Store.Flotsam.Bottles;

static class PopupFreeOfferLayout
{
    private const float ButtonHeight = 70;

    public static Node Build()
    {
        var face = new VideoButtonFace { Icon = Kit.Icon("Icon-Video", 34), Caption = Kit.Outlined("", 12).AtMost(70) };
        // PopupFreeOffer selects the button rows by the names "AdViewCollect" and
        // "DefaultConnect", so a rename has to be made in both classes.
        var frame = Kit.Dialog(Kit.Title("bottle-title", "Message in a Bottle"),
            FlotsamRewardView.Build("Flotsam-Bottle").As(out var reward),
            Kit.Toggle(
                Kit.Row(
                    Collect().As(out var collect),
                    Kit.Button(Tone.Gold, Kit.Row(
                        Kit.Column(face.Icon, face.Caption).Gap(-4).Hugging().With(face),
                        Kit.Outlined("", 18).AtMost(100).As(out var multiplied)).Gap(6))
                    .Tall(ButtonHeight).FlexWidth(1.4f).Named("Watch Ad").As(out var watch)).Named("AdViewCollect"),
                Kit.Row(Collect().As(out var onlyCollect)).Named("DefaultConnect"),
                Kit.Loading(ButtonHeight)).As(out var buttons));

        var popup = new PopupFreeOffer { RewardView = reward, ButtonsToggle = buttons, VideoFace = face, OfferLabel = multiplied };
        // Each row has its own collect button, and both must be wired or one row would not
        // respond.
        collect.Clicked += popup.ClaimClicked;
        onlyCollect.Clicked += popup.ClaimClicked;
        watch.Clicked += popup.WatchAdClicked;
        return Kit.Popup(popup, frame);
    }

    private static Button Collect() => Kit.Button(Tone.Go, "flotsam-collect", "Collect").Tall(ButtonHeight);
}
