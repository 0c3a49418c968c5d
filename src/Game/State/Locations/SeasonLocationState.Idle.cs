/*
 * Carries a stretch of elapsed time through the harbour in chain order: lines fill their docks,
 * the sweeper empties docks into the store, and trucks empty the store. The order lets fish caught
 * in this step reach the trucks within the same step.
 */
namespace Harborline.Game.State.Locations;

public sealed partial class SeasonLocationState
{
    /// <summary>
    /// Moves fish along the chain as if the harbour had run for that long. It earns nothing: the time step pays the income.
    /// </summary>
    public void AdvanceGenerators(double seconds)
    {
        if (seconds <= 0)
            return;

        foreach (var line in Generators)
            AdvanceFishing(line, (float)seconds);
        AdvanceTransport(seconds);
        AdvanceShipping((float)seconds);
    }

    private void AdvanceFishing(GeneratorState line, float seconds)
    {
        var stats = GameStateQuery.GetGeneratorBaseProductionStats(this, line.GeneratorKey);
        var duration = (float)stats.Duration;
        if (duration <= 0)
            return;

        // At 10 seconds a catch, 25 seconds finish 2 catches and leave the boat 5 seconds into the
        // next.
        var catches = seconds / duration;
        var finished = (int)MathF.Floor(catches);
        if (finished >= 1 && line.IsAutomated)
        {
            // The sum is taken as a long so that a full counter stops at int.MaxValue instead of
            // wrapping negative.
            line.CollectCount = (int)Math.Min((long)line.CollectCount + finished, int.MaxValue);
            line.PendingCollectAmount += stats.Profit * finished;
            line.FishingProgressTime = Math.Max(0, catches - finished) * duration;
        }
        else if (line.FishingProgressTime > 0)
        {
            line.FishingProgressTime += seconds;
        }
    }

    private void AdvanceTransport(double seconds)
    {
        var capacity = ProcessingRoom.TransportationPerSecond * seconds;
        foreach (var line in Generators)
        {
            if (capacity <= 0)
                return;

            // Lines share one capacity in list order: with 100 to carry and docks of 70 and 50,
            // the second keeps 20.
            var carried = Math.Min(line.PendingCollectAmount, capacity);
            line.PendingCollectAmount -= carried;
            ProcessingRoom.Balance += carried;
            capacity -= carried;
        }
    }

    private void AdvanceShipping(float seconds)
    {
        if (!Dispensary.IsAutomated)
            return;

        // Only whole trips count: 100 seconds at 40 a trip send 2 trucks.
        var trucks = (int)MathF.Floor(seconds / Dispensary.Duration);
        ProcessingRoom.Balance = Math.Max(0, ProcessingRoom.Balance - trucks * Dispensary.ProductPerTruck);
    }
}
