/*
 * Builds the offerwall summary's dialog, hands the popup the two labels it fills each time it is
 * shown, and ties the Collect button to the payout.
 */
namespace Harborline.Game.Store.Ads;

static class PopupOfferwallSummaryLayout
{
    public static Node Build()
    {
        var frame = Kit.Dialog(Kit.Title("offerwall-title", "Gems Earned"),
            Kit.Showcase(170,
                Kit.Picture("Store-Gem-3", 144, 120).At(0, 14).With(new Sway { Breath = 0.04f }),
                Kit.Outlined("", 30).At(0, -58).As(out var amount)),
            Kit.Body().As(out var message),
            Kit.Button(Tone.Go, "offerwall-collect", "Collect").As(out var collect));

        var popup = new PopupOfferwallSummary { GemRewardLabel = amount, MessageLabel = message };
        (popup.ShowGemsHUD, popup.ShowCloseButton) = (true, false);
        // OfferCollected pays the count last given to ShowOfferwallSummary, then hides the popup.
        collect.Clicked += popup.OfferCollected;
        return Kit.Popup(popup, frame);
    }
}
