namespace Harborline.Game.Economy.Boosts;

// TODO(cards): buy, start and expire boosts.
public sealed class ConsumableBoostManager : BaseGameManager<ConsumableBoostManager>
{
    public float ActiveProfitMultiplier(string locationId)
    {
        if (EventManager.IsEventId(locationId))
            return 1;

        var sum = 0f;
        foreach (var boost in GameState.ActiveConsumableBoosts)
        {
            if (boost is { HasTimeLeft: true, Setting: { BoostType: ConsumableBoostType.ProfitMultiplier } setting })
                sum += setting.Multiplier;
        }

        return Math.Max(sum, 1);
    }
}
