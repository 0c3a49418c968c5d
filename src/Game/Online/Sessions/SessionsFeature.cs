/*
 * Registers the gift inbox, the session start that feeds it and the gift popup.
 */
namespace Harborline.Game.Online.Sessions;

public sealed class SessionsFeature : Feature
{
    public override void Register(SceneParts parts)
    {
        parts.Manager<GiftInbox>();
        parts.Manager<SessionStartManager>();
        parts.Popup(PopupAdminRewardLayout.Build);
    }
}
