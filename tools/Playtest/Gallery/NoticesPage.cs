/*
 * Brings up, in one game, notices that do not come from the player's own taps. The privacy
 * agreement needs a restart, the alert and the gift are sent through the embedded server, and the
 * prompts are shown directly. The server's notices are addressed by player id, so the sign-in must
 * come before them.
 */
using Harborline.Server.Operations;

namespace Harborline.Playtest.Gallery;

sealed class NoticesPage : IGalleryPage
{
    private const double NoticePatience = 10;

    public void Shoot(Studio studio)
    {
        // Keeps the two letters of the language and swaps the region, so "en_US" becomes "en_IE".
        var game = studio.Boot(Voyages.SkipTutorials, options => options with { Locale = $"{options.Locale?[..2]}_IE" });
        // A version that does not match the current one, set before the restart so that the game
        // asks for consent again as it starts.
        game.State.PrivacyAgreementConsentVersion = "an older one";
        game.Restart();
        studio.Shot("notices-privacy");
        game.Tap("privacy-terms");
        studio.Shot("notices-terms");
        game.Tap("Browser > Close");
        game.Tap("privacy-agree");
        PopupController.Instance.HideAll();

        game.WaitForSignIn();
        // Without an embedded server there is no operator to send anything, so the page stops here
        // with its earlier pictures taken.
        var desk = game.Session.Server?.Operator ?? throw new PlaytestException("The gallery needs the embedded server.");
        desk.Alert(game.State.PlayerID, "The server will rest for an hour on Sunday morning.");
        game.WaitUntil(() => PopupMessage.Instance.IsVisible, NoticePatience);
        studio.Shot("notices-alert");
        game.Tap("message-ok");

        string[] rewards = ["Gems=100", "Pearls=250", "Bait=15", "Cash=28500", "Crate3=1", "Card=5:cards-rare"];
        desk.Gift(game.State.PlayerID, rewards.Select(Reward.Parse), "Sorry about Sunday!", Delivery.Notice);
        game.WaitFor("gift-collect", NoticePatience);
        studio.Shot("notices-gift");
        game.Tap("gift-collect");
        game.Wait(3);
        PopupController.Instance.HideAll();

        PopupPnPrompt.Instance.Show();
        studio.Shot("notices-reminders");
        game.Tap("pn-prompt-no");

        PopupRateUs.Instance.Show();
        studio.Shot("notices-rate");
        game.Tap("rate-yes");
        studio.Shot("notices-rate-review");
        // The first answer has left the question, so it is shown again to reach the other branch.
        PopupRateUs.Instance.Show();
        game.Tap("rate-no");
        studio.Shot("notices-rate-support");
    }
}
