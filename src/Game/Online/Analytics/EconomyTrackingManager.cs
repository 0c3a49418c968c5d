/*
 * Runs one endless routine that polls a named timer and, when it has finished, restarts it and
 * sends three events: general wealth, then boats, then captains. The boat and captain events share
 * SendCards, which spreads figures over the four rarities. They use the same parameter names for
 * levels and cards, so only the event name and the unlocked count tell them apart.
 */
namespace Harborline.Game.Online.Analytics;

/// <summary>Reports the player's wealth, boats and captains at the configured interval.</summary>
public sealed class EconomyTrackingManager : BaseComponent
{
    private const string TimerId = "ect_ev";
    private const float TimerPollSeconds = 30;

    /// <summary>
    /// The order matters: SendCards pairs these rows by position with the card counts, so a change
    /// here must be made in both arrays in SendSnapshots too.
    /// </summary>
    private static readonly (RarityLevels Level, string Word)[] Rarities =
        [(RarityLevels.Common, "common"), (RarityLevels.Rare, "rare"), (RarityLevels.Epic, "epic"), (RarityLevels.Legendary, "legendary")];

    protected override void OnStart() => StartRoutine(Track());

    private static void SendCards(
        string eventName, string unlockedKey, int unlocked, Func<RarityLevels, int> highestLevel,
        Func<RarityLevels, int> readyToUpgrade, int[] cards)
    {
        var parameters = new Dictionary<string, object?>
        {
            ["gems_spent"] = GameState.TotalGemsSpent,
            ["crates_opened"] = GameState.TotalCratesOpened,
            [unlockedKey] = unlocked,
        };
        foreach (var (level, word) in Rarities)
            parameters[$"highest_level_{word}"] = highestLevel(level);
        foreach (var (level, word) in Rarities)
            parameters[$"{word}_ready_to_upgrade"] = readyToUpgrade(level);
        // Pairs by position: cards of 40, 12, 3 and 1 become common 40, rare 12, epic 3 and
        // legendary 1. Zip stops at the shorter side, so a missing count would drop its parameter
        // without an error.
        foreach (var ((_, word), collected) in Rarities.Zip(cards))
            parameters[$"{word}_cards_collected"] = collected;
        AnalyticsManager.Send(eventName, parameters);
    }

    private IEnumerator<Wait> Track()
    {
        while (true)
        {
            // A timer that runs out during the tutorial is not restarted here, so the first report
            // goes out at the first poll after the tutorial is completed.
            if (TimerManager.HasFinished(TimerId) && GameState.HasCompletedTutorial)
            {
                // Restarted before sending, so a snapshot that throws does not leave the timer
                // finished.
                TimerManager.SetTimeLeft(TimerId, DefaultSettings.EconomyTrackEventInterval);
                SendSnapshots(GameState, BoatStateQuery, CaptainStateQuery.Instance);
            }

            // The timer is only looked at every 30 seconds, so a report can come about that much
            // later than the interval says.
            yield return Wait.Seconds(TimerPollSeconds);
        }
    }

    private void SendSnapshots(GameState state, BoatStateQuery boats, CaptainStateQuery captains)
    {
        AnalyticsManager.Send("economy_track", new()
        {
            ["highest_location"] = GameStateQuery.HighestUnlockedLocation,
            ["location_cash_balance"] = LocationState.Cash,
            ["location_cash_balance_formatted"] = LocationState.Cash.Readable(1),
            ["location_pps"] = GameStateQuery.ProfitPerSecond,
            ["location_pps_formatted"] = GameStateQuery.ProfitPerSecond.Readable(1),
            ["gem_balance"] = state.Gems,
            ["gems_spent"] = state.TotalGemsSpent,
            ["gems_purchased"] = state.TotalGemsPurchased,
        });
        // The counts follow the order of Rarities: common, rare, epic, legendary.
        SendCards("boat_economy_track", "boats_unlocked", boats.TotalBoatsUnlocked,
            boats.GetHighestLevelByRarity, boats.BoatsReadyToUpgradeByRarity,
            [
                state.TotalCommonCardsCollected, state.TotalRareCardsCollected,
                state.TotalEpicCardsCollected, state.TotalLegendaryCardsCollected,
            ]);
        SendCards("captain_economy_track", "captains_unlocked", captains.TotalCaptainsUnlocked,
            captains.GetHighestLevelByRarity, captains.ManagersReadyToUpgradeByRarity,
            [
                state.TotalCommonCaptainCardsCollected, state.TotalRareCaptainCardsCollected,
                state.TotalEpicCaptainCardsCollected, state.TotalLegendaryCaptainCardsCollected,
            ]);
    }
}
