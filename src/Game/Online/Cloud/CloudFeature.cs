/*
 * Registers the cloud managers and resets the static login state that outlives them.
 */
namespace Harborline.Game.Online.Cloud;

public sealed class CloudFeature : Feature
{
    public override void Register(SceneParts parts)
    {
        parts.Manager<FirebaseManager>();
        parts.Manager<RealtimeDatabaseManager>();
        parts.Manager<DynamicLinkManager>();
        parts.Manager<FirebaseMessagingController>();
        parts.Manager<CrashlyticsInitManager>();
    }

    public override void ResetForRestart() => FirebaseManager.DropLogin();

    /// <summary>
    /// Zero means no attempt yet, so a new process may sign in at once, while a restart keeps the
    /// quiet period.
    /// </summary>
    public override void ResetForNewProcess() => (FirebaseManager.Ready, FirebaseManager.LastLoginAttempt) = (false, 0);
}
