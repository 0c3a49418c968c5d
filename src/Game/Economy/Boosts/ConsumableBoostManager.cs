namespace Harborline.Game.Economy.Boosts;

// TODO(cards): expire boosts.
public sealed partial class ConsumableBoostManager : BaseGameManager<ConsumableBoostManager>
{
    public float ActiveProfitMultiplier(string locationId) =>
        EventManager.IsEventId(locationId) ? 1 : SumOfRunning(GameState.ActiveConsumableBoosts, ConsumableBoostType.ProfitMultiplier);
}
