/*
 * Works out what boat lines and stations yield once standing bonuses from boats and captains are
 * multiplied in. A line's figures go through two caches: the first, by generator key, answers for
 * the present level, and on a miss defers to the second, keyed by generator, level and boat, which
 * also serves previews of higher levels. Previews raise a copy, so the player's own line or
 * station is not changed. Captain multipliers start from 1, the value that missing or locked cards
 * contribute.
 */
namespace Harborline.Game.State.Queries;

public sealed partial class GameStateQuery
{
    /// <summary>The effect of a global captain's Duration boost that leaves catch times as they are.</summary>
    private const float NeutralDurationEffect = 25;

    /// <summary>The line's figures at its present level. They are kept until <see cref="ClearPPSCache"/>, even if it levels up.</summary>
    public GeneratorProductionStats GetGeneratorBaseProductionStats(SeasonLocationState locationState, string generatorKey)
    {
        // The key carries no location, so generator keys have to differ between locations for this
        // lookup to hold.
        if (currentStats.TryGetValue(generatorKey, out var stats))
            return stats;

        var level = locationState.FindOrCreateGenerator(generatorKey).Level;
        return currentStats[generatorKey] = CalculateGeneratorBaseStatsAtLevel(locationState, generatorKey, level);
    }

    public double GeneratorBasePPSAtLocation(SeasonLocationState locationState, string generatorKey) =>
        GetGeneratorBaseProductionStats(locationState, generatorKey).ProfitPerSecond;

    /// <summary>The line's figures at its present level or a higher one.</summary>
    public GeneratorProductionStats CalculateGeneratorBaseStatsAtLevel(SeasonLocationState locationState, string generatorKey, int level)
    {
        var line = locationState.FindOrCreateGenerator(generatorKey);
        var boatKey = line.BoatKey;
        // Level and boat are in the key, so a change of either finds another entry; captain boosts
        // are not, so a stored entry keeps the boosts it was computed with.
        var cacheKey = (generatorKey, level, boatKey);
        if (statsByLevel.TryGetValue(cacheKey, out var stats))
            return stats;
        if (!line.HasPurchased)
            return statsByLevel[cacheKey] = default;
        // Not stored, unlike the unpurchased case, so a later call tries again once the settings
        // can be found.
        if (line.GeneratorSetting is not { } setting || GameSettingsManager.FindBoat(boatKey) is not { } boat)
            return default;

        if (level > line.Level)
        {
            // AddLevels would otherwise raise the player's real line. The multipliers below are
            // read after this, so they belong to the raised copy.
            line = line.Clone();
            line.AddLevels(level - line.Level);
        }

        var durationMultiplier = line.DurationMultiplier * GetBoatPermanentDurationMultiplier(boatKey, locationState.LocationId);
        var profitMultiplier = line.ProfitMultiplier * GetBoatPermanentProfitMultiplier(boatKey, locationState.LocationId);
        return statsByLevel[cacheKey] = new GeneratorProductionStats(
            Profit: setting.InitialProfit * profitMultiplier * line.Level, profitMultiplier,
            Duration: durationMultiplier * boat.Duration, durationMultiplier);
    }

    public double GetBoatPermanentDurationMultiplier(string boatKey, string locationId)
    {
        var multiplier = 1d;
        foreach (var captain in GameSettingsManager.FindGlobalCaptains())
        {
            if (GameState.FindOrCreateCaptainState(captain.Key, locationId)
                is { IsUnlocked: true, Boost.BoosterEffect: > 0 and var effect } card
                && card.HasBoostType(BoosterTypes.Duration))
            {
                // Divides by the effect, so a stronger boost shortens the catch: 50 gives 0.5 and
                // 25 gives 1. The check for an effect above zero keeps the division valid.
                multiplier *= NeutralDurationEffect / effect;
            }
        }

        return multiplier;
    }

    public double GetBoatPermanentProfitMultiplier(string boatKey, string locationId)
    {
        if (GameSettingsManager.FindBoat(boatKey) is not { } boat)
            return 1;

        var multiplier = GameState.FindBoatState(boatKey, locationId)?.ProfitMultiplier ?? 1;
        foreach (var captainKey in (ReadOnlySpan<string?>)[boat.Captain1Key, boat.Captain2Key, boat.Captain3Key])
            multiplier *= StandingBoost(GameState.FindOrCreateCaptainState(captainKey, locationId));

        // Duration boosts are left out here; they act on catch time instead.
        foreach (var captain in GameSettingsManager.FindGlobalCaptains())
        {
            if (GameState.FindOrCreateCaptainState(captain.Key) is { } card && card.HasBoostType(BoosterTypes.Profit))
                multiplier *= StandingBoost(card);
        }

        return multiplier;
    }

    public double GetTransportPermanentProfitMultiplier(string? locationId = null) => StationMultiplier(ManagerRoles.Transport, locationId);

    public double GetShippingPermanentProfitMultiplier(string? locationId = null) => StationMultiplier(ManagerRoles.Shipping, locationId);

    /// <summary>The transport station as it would be at that level; a copy unless that is its own level.</summary>
    public ProcessingRoomState GetProcessingRoomState(SeasonLocationState locationState, int level) =>
        Preview(locationState.ProcessingRoom, level, static station => station.Clone());

    /// <summary>The shipping station as it would be at that level; a copy unless that is its own level.</summary>
    public DispensaryState GetDispensaryStats(SeasonLocationState locationState, int level) =>
        Preview(locationState.Dispensary, level, static station => station.Clone());

    private static T Preview<T>(T station, int level, Func<T, T> clone) where T : StationState, new()
    {
        // Returns the live station, so callers must treat the result as read-only.
        if (level <= 0 || level == station.Level)
            return station;

        // A lower level is built up from a new station rather than by taking levels away: from 30,
        // asking for 40 clones and adds 10, while asking for 10 raises a fresh station to 10.
        var preview = level > station.Level ? clone(station) : new T { LocationId = station.LocationId };
        preview.AddLevels(level - preview.Level);
        return preview;
    }

    /// <summary>The factor that owning a captain gives, costumes included, whether or not they are hired.</summary>
    private static float StandingBoost(CaptainState? card) =>
        card is { IsUnlocked: true, Boost: { } boost } ? boost.BoosterEffect + card.CostumeEffect : 1;

    private double StationMultiplier(ManagerRoles role, string? locationId)
    {
        locationId ??= GameState.CurrentLocationId;
        // An event without captains in its balance settings falls through to the season captains;
        // with neither, the multiplier is 1.
        var eventCaptains = EventManager.IsEventId(locationId) ? EventManager.BalanceSettingFor(locationId)?.Captains : null;
        if ((eventCaptains ?? GameSettingsManager.Settings?.Captains) is not { } captains)
            return 1;

        var multiplier = 1d;
        foreach (var captain in captains)
        {
            // Boosts of captains in the same role multiply: 2 and 1.5 give 3.
            if (captain.Role == role)
                multiplier *= StandingBoost(GameState.FindCaptainState(captain.Key, locationId));
        }

        return multiplier;
    }
}
