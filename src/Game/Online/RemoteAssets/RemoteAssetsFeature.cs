/*
 * Puts the asset manager in the scene and clears its initialized mark on a process reset.
 */
namespace Harborline.Game.Online.RemoteAssets;

public sealed class RemoteAssetsFeature : Feature
{
    public override void Register(SceneParts parts) => parts.Manager<RemoteAssetManager>();

    public override void ResetForNewProcess() => RemoteAssetManager.IsInitialized = false;
}
