/*
 * Puts the link manager in the scene and has it forget on a process reset.
 */
namespace Harborline.Game.Online.Links;

public sealed class LinksFeature : Feature
{
    public override void Register(SceneParts parts) => parts.Manager<LinkActionManager>();

    public override void ResetForNewProcess() => LinkActionManager.Forget();
}
