/*
 * Decides at start whether agreement is needed. Where consent is required the popup is shown and
 * OkPressed records the answer; elsewhere OnStart calls OkPressed itself, without showing
 * anything.
 */
namespace Harborline.Game.Online.Support;

/// <summary>Asks for agreement to the privacy policy and the terms, where the law wants it asked, once for each version.</summary>
public sealed class PopupPrivacyAgreement : BasePopup<PopupPrivacyAgreement>
{
    public static bool IsNotGdprRegion() => !Host.Ads.RequiresConsent;

    /// <summary>
    /// A changed policy version asks again: with version 2 agreed to and version 3 in the settings,
    /// this is true. A setting of 0 turns the question off.
    /// </summary>
    public bool ShouldShow() => DefaultSettings.RequirePrivacyAgreement > 0 && !IsVisible
        && (!GameState.HasAgreedToPrivacyPolicy || GameState.PrivacyAgreementConsentVersion != DefaultSettings.PrivacyPolicyVersion);

    public void OkPressed()
    {
        // OnStart also comes here with the popup hidden.
        if (IsVisible)
            Hide();
        GameState.PrivacyAgreementConsentTs = TimeManager.Time;
        GameState.PrivacyAgreementConsentVersion = DefaultSettings.PrivacyPolicyVersion;
    }

    public void ViewPrivacyPolicy() => ViewUrl(DefaultSettings.PrivacyPolicyUrl);

    public void ViewToS() => ViewUrl(DefaultSettings.TermsOfServiceUrl);

    public void ViewUrl(string url) => Host.Browser.Open(url);

    protected override void OnStart()
    {
        if (!ShouldShow())
            return;

        if (IsNotGdprRegion())
            OkPressed();
        else
            Show();
    }
}
