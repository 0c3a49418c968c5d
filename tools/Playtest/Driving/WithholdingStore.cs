using System.Reflection;

namespace Harborline.Playtest.Driving;

/// <summary>A bundle store in which one bundle fails to load. A broken network cannot do that, as the game has a built-in copy.</summary>
public class WithholdingStore : DispatchProxy
{
    private IBundleStore? store;
    private string? bundleId;

    /// <summary>Puts one in front of the running game's store, and returns the action that takes it away again.</summary>
    public static Action Withhold(string bundleId)
    {
        var (store, proxy) = (Host.Bundles, Create<IBundleStore, WithholdingStore>());
        (((WithholdingStore)proxy).store, ((WithholdingStore)proxy).bundleId) = (store, bundleId);
        Host.Provide(proxy);
        return () => Host.Provide(store);
    }

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args) =>
        args is [string id, Action<AssetBundle?> finished] && id == bundleId ? Fail(finished) : targetMethod?.Invoke(store, args);

    private static IEnumerator<Wait> Fail(Action<AssetBundle?> finished)
    {
        yield return Wait.NextFrame;
        finished(null);
    }
}
