/*
 * Puts the manager that checks for news into the scene.
 */
namespace Harborline.Game.Online.News;

public sealed class NewsFeature : Feature
{
    public override void Register(SceneParts parts) => parts.Manager<NewsManager>();
}
