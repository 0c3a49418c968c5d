/*
 * Waits for FirebaseManager to report the cloud ready, which it does only once a game state
 * exists, so the player's id can be read when the tags are set.
 */
namespace Harborline.Game.Online.Cloud;

/// <summary>Tags crash reports with the player's id.</summary>
public sealed class CrashlyticsInitManager : BaseGameManager<CrashlyticsInitManager>
{
    protected override void OnCreate()
    {
        base.OnCreate();
        FirebaseManager.OnFirebaseReady += Tag;
    }

    protected override void OnDestroy()
    {
        FirebaseManager.OnFirebaseReady -= Tag;
        base.OnDestroy();
    }

    private void Tag()
    {
        Host.Cloud.LogLevel = CloudLogLevel.Info;
        Host.Cloud.SetCrashUserId(GameState.PlayerID);
        Host.Cloud.SetCrashKey("playerID", GameState.PlayerID);
    }
}
