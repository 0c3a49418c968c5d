/*
 * Builds the chest popup: a reward view above a toggle whose faces are video alone, gems beside
 * video, and loading, with the buttons joined to a PopupAdOffer.
 */
namespace Harborline.Game.Store.Flotsam.Chests;

static class PopupAdOfferLayout
{
    public static Node Build()
    {
        // PopupAdOffer selects the rows by the names "Ad-Only" and "Ad-Or-Gems".
        var frame = Kit.Dialog(Tone.Gold, Kit.Title("floating-chest-title", "Treasure Adrift!"),
            FlotsamRewardView.Build("Flotsam-Chest").As(out var reward),
            Kit.Toggle(
                Kit.Row(VideoButtonFace.Button(out var onlyFace).As(out var onlyWatch)).Named("Ad-Only"),
                Kit.Row(
                    Kit.Button(Tone.Blue, Kit.Amount("Icon-Gem", Theme.LargeText).As(out var price)).Named("Pay Gems").As(out var pay),
                    VideoButtonFace.Button(out var face).As(out var watch)).Named("Ad-Or-Gems"),
                Kit.Loading()).As(out var buttons));

        // Each row has its own video button, so both faces are listed for Refresh to update, and
        // both buttons are wired below.
        var popup = new PopupAdOffer
        {
            RewardView = reward,
            ButtonsToggle = buttons,
            VideoFaces = [onlyFace, face],
            GemPriceLabel = price.Label,
            ShowGemsHUD = true,
        };
        onlyWatch.Clicked += popup.WatchAdClicked;
        watch.Clicked += popup.WatchAdClicked;
        pay.Clicked += popup.PayGemsClicked;
        return Kit.Popup(popup, frame);
    }
}
