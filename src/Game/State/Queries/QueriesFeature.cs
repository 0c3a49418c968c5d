/*
 * Registers the query managers of the game state, all under the same order value.
 */
namespace Harborline.Game.State.Queries;

public sealed class QueriesFeature : Feature
{
    public override void Register(SceneParts parts)
    {
        parts.Manager<GameStateQuery>(ManagerOrder.State);
        parts.Manager<BoatStateQuery>(ManagerOrder.State);
        parts.Manager<CaptainStateQuery>(ManagerOrder.State);
    }
}
