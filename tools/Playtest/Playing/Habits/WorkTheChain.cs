namespace Harborline.Playtest.Playing.Habits;

/// <summary>Sends off the boats, the sweeper and the truck for as long as they have no captains.</summary>
public sealed class WorkTheChain(Bot bot) : Habit(bot)
{
    /// <summary>A boat that brings in less than this share of the fish is not worth scrolling to.</summary>
    private const double NegligibleShare = 0.05;

    public override void Act()
    {
        if (ShippingController.Instance.Truck is { IsWaitingForTap: true } truck)
            Finger.Tap(truck);

        if (TransportController.Instance is { IsAutomated: false, PendingCollectTotal: >= 1, Sweeper: { IsIdle: true } sweeper })
            Finger.Tap(sweeper);

        var negligible = Harbour.BaseFishProductionPerSecondUnautomated * NegligibleShare;
        foreach (var boat in BoatsController.Instance.AllBoats)
        {
            if (TopPopup is null && boat.BoatActionController.IsWaitingForTap && boat.GeneratorState.BaseProfitPerSecond > negligible)
                Finger.Tap(boat.BoatModelRoot);
        }
    }
}
