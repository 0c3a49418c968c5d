namespace Harborline.Game.State.Queries;

public sealed class QueriesFeature : Feature
{
    public override void Register(SceneParts parts)
    {
        parts.Manager<GameStateQuery>(ManagerOrder.State);
        parts.Manager<BoatStateQuery>(ManagerOrder.State);
        parts.Manager<CaptainStateQuery>(ManagerOrder.State);

        // Each of these goes to the feature of its own folder once that exists.
        parts.Manager<EventOfferManager>(); // TODO(events)
    }
}
