/*
 * Registers the support desk and game services managers, and passes on the layout methods of three
 * popups.
 */
namespace Harborline.Game.Online.Support;

public sealed class SupportFeature : Feature
{
    public override void Register(SceneParts parts)
    {
        parts.Manager<ZendeskManager>();
        parts.Manager<GooglePlayGamesManager>();
        parts.Popup(PopupPrivacyAgreementLayout.Build);
        parts.Popup(PopupRateUsLayout.Build);
        parts.Popup(PopupPnPromptLayout.Build);
    }
}
