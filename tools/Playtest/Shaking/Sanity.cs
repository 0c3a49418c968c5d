using Harborline.Playtest.Playing;

namespace Harborline.Playtest.Shaking;

/// <summary>What must be true of a game whatever has been done to it.</summary>
public static class Sanity
{
    private static readonly TimeSpan Trial = TimeSpan.FromMinutes(1);

    /// <summary>Whether the game has booted, and no video or purchase sheet lies over it.</summary>
    public static bool IsInHarbour => GameLoop.Overlay is null && Scenes.CurrentIndex == GameScenes.GameIndex;

    public static void CheckBalances()
    {
        if (GameStateManager.StateIfLoaded is not { } state)
            return;

        (string Name, double Amount)[] balances =
        [
            ("gems", state.Gems), ("pearls", state.Pearls), ("bait", state.Bait), ("market cash", state.MarketCash),
            .. state.AllSeasonLocationStates.Values.Select(harbour => ($"cash at {harbour.LocationId}", harbour.Cash)),
            .. state.AllEventState.Values.Select(joined => ("pearls of an event", (double)joined.Pearls)),
            .. state.AllBoats.Keys.Concat(state.AllManagers.Keys)
                .Select(key => ($"cards of {key}", (double)InventoryManager.CountItem(key))),
        ];
        if (Array.Find(balances, balance => !(balance.Amount >= 0 && double.IsFinite(balance.Amount))) is ({ } name, var amount))
            throw new PlaytestException($"The {name} came to {amount}.");
    }

    /// <summary>The bot takes the game up as it stands and earns something in it; then its save loads, and the same is true again.</summary>
    public static void CheckPlayable(GameDriver game)
    {
        game.Network.Heal();
        game.Wait(1);
        if (!IsInHarbour)
            game.Restart();
        EarnSomething(game);
        game.Restart();
        EarnSomething(game);
    }

    private static void EarnSomething(GameDriver game)
    {
        var until = game.TimePlayed + Trial;
        var hasEarned = false;
        void OnCashAdded(string source, double amount) => hasEarned |= game.TimePlayed > until - Trial / 2;

        GameEvents.OnCashAdded += OnCashAdded;
        new Bot(game).PlayUntil(() => hasEarned && game.TimePlayed > until);
        GameEvents.OnCashAdded -= OnCashAdded;
    }
}
