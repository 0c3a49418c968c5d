/*
 * Starts listening for links once the cloud is ready, and moves each one to the main thread before
 * LinkActionManager processes it as a link from the device.
 */
namespace Harborline.Game.Online.Cloud;

/// <summary>Passes on the links that are opened on this device.</summary>
public sealed class DynamicLinkManager : BaseComponent
{
    protected override void OnCreate() => FirebaseManager.OnFirebaseReady += Subscribe;

    protected override void OnDestroy()
    {
        FirebaseManager.OnFirebaseReady -= Subscribe;
        Host.Cloud.LinkReceived -= OnLink;
    }

    private void Subscribe() => Host.Cloud.LinkReceived += OnLink;

    private void OnLink(string url) => CoroutineManager.ExecuteOnMainThread(() => LinkActionManager.ProcessUrl(url, LinkSources.Device));
}
