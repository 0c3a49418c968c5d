/*
 * Links the settings popup to support, privacy, consent, purchases, sign-in and the cloud save.
 * Most click handlers only hand over to a manager or the host. SetUpServices runs from OnStart,
 * while RefreshServices runs from Refresh, so the sign-in state is polled while the popup is
 * visible and the login callbacks need only show a message.
 */
namespace Harborline.Game.UI.Settings;

// The ways out to support, privacy, the sign-in and the cloud save.
public sealed partial class PopupSettings
{
    public required TransformToggle CloudSaveStateToggle { get; init; }
    public required TransformToggle CloudSaveDisconnectToggle { get; init; }
    public required Node RestorePurchasesRoot { get; init; }
    public required Node SettingsBadgeRoot { get; init; }
    public required Node TicketBadgeRoot { get; init; }
    public required Node ConsentButton { get; init; }

    public void SupportClicked()
    {
        // The custom fields are added before support opens, and the badges go out because the
        // player is now on the way there.
        ZendeskManager.Instance.AddCustomFields();
        HideSupportBadges();
        ZendeskManager.Instance.OpenSupport();
    }

    public void ViewFAQ() => ZendeskManager.Instance.OpenHelpCenter();

    public void ViewPrivacyPolicy() => Host.Browser.Open(DefaultSettings.PrivacyPolicyUrl);

    public void ShowConsentPopup() => Host.Ads.ShowConsentDialog();

    public void RestorePurchasesClicked() => IAPManager.Instance.RestorePurchases();

    /// <summary>
    /// Both texts are looked up inside the callbacks, so they use the language in force when the
    /// login ends.
    /// </summary>
    public void GooglePlayGamesConnectClicked() => GooglePlayGamesManager.Login(
        () => TellOfSignIn(Language.Lookup("gc-connect", "{target} connected!")),
        () => TellOfSignIn(Language.Lookup("gc-fail", "Failed to connect to {target}")));

    public void GooglePlayGamesLogoutClicked() => GooglePlayGamesManager.Unlink();

    public void LoadCloudSave() => PopupCloudSave.Instance.Show();

    public void ProfileClicked() => PopupChooseName.Instance.ShowNamePopup("none", isLeaderboardRequested: false);

    /// <summary>
    /// Translations must keep the literal {target}, or the service name is not put in. Without an
    /// overlay manager the message is dropped.
    /// </summary>
    private static void TellOfSignIn(string text) =>
        OverlayMessageManager.Existing?.Show(text.Replace("{target}", GooglePlayGamesManager.ServiceName));

    private void SetUpServices()
    {
        HideSupportBadges();
        ZendeskManager.Instance.AssignPIDUsername();
        // Read only at start: Refresh does not look at the consent requirement again.
        ConsentButton.SetActive(Host.Ads.RequiresConsent);
    }

    private void HideSupportBadges()
    {
        SettingsBadgeRoot.SetActive(false);
        TicketBadgeRoot.SetActive(false);
    }

    private void RefreshServices()
    {
        RestorePurchasesRoot.SetActive(false);
        // A null or empty user id counts as not connected.
        bool isConnected = !string.IsNullOrEmpty(GooglePlayGamesManager.UserId);
        CloudSaveStateToggle.Show(isConnected ? "Connected" : "NotConnected");
        // The names passed to Show match those the layout gives the toggle's children. The
        // disconnect toggle is itself the "Connected" child, so its own choice matters only in
        // that state.
        if (isConnected)
            CloudSaveDisconnectToggle.Show("GooglePlayGames");
    }
}
