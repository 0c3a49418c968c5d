/*
 * Subscribes to push tokens and messages once the cloud is ready, with one empty handler for both.
 */
namespace Harborline.Game.Online.Cloud;

/// <summary>Registers for push messages. The game acts on none of them.</summary>
public sealed class FirebaseMessagingController : BaseGameManager<FirebaseMessagingController>
{
    protected override void OnCreate()
    {
        base.OnCreate();
        FirebaseManager.OnFirebaseReady += Register;
    }

    protected override void OnDestroy()
    {
        FirebaseManager.OnFirebaseReady -= Register;
        // Does no harm if the cloud never became ready, since removing a handler that was not
        // added has no effect.
        Host.Cloud.PushTokenReceived -= Ignore;
        Host.Cloud.PushMessageReceived -= Ignore;
        base.OnDestroy();
    }

    private void Register()
    {
        Host.Cloud.PushTokenReceived += Ignore;
        Host.Cloud.PushMessageReceived += Ignore;
    }

    private void Ignore(string text) { }
}
