using Harborline.Playtest.Playing;

namespace Harborline.Playtest.Shaking;

/// <summary>What must be true of a game whatever has been done to it.</summary>
public static class Sanity
{
    private const float GlanceDensity = 0.25f;

    private static readonly string[] Nonsense = ["NaN", "Infinity", "∞", "{1}", "2147483"];

    // Shorter than one of the bot's visits, so that its leaving and coming back cannot set the game free.
    private static readonly TimeSpan Trial = TimeSpan.FromMinutes(4);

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
                .Select(key => ($"cards of {key}", InventoryManager.Existing?.CountItem(key) ?? 0d)),
        ];
        if (Array.Find(balances, balance => !(balance.Amount >= 0 && double.IsFinite(balance.Amount))) is ({ } name, var amount))
            throw new PlaytestException($"The {name} came to {amount}.");
    }

    /// <summary>Draws the view, which logs whatever cannot be drawn, and reads it for numbers that are none.</summary>
    public static void CheckScreen()
    {
        using var picture = new Picture(GlanceDensity);
        picture.Draw();
        var labels = Scenes.FindAll<Label>().Where(label => ScreenSpace.IsVisible(label.Node));
        if (labels.FirstOrDefault(label => Nonsense.Any(label.PlainText.Contains)) is { } wrong)
            throw new PlaytestException($"{wrong.Node.Path} reads \"{wrong.PlainText}\".");
    }

    public static void EndOutages(GameDriver game)
    {
        var (billing, ads) = (game.Session.Billing, game.Session.Ads);
        game.Network.Heal();
        (billing.IsSilent, billing.PaymentFailure, ads.HasNoFill, ads.FailsToDisplay) = (false, null, false, false);
    }

    /// <summary>The bot takes the game up as it stands; then its save loads, and the bot takes that up too.</summary>
    public static void CheckPlayable(GameDriver game)
    {
        EndOutages(game);
        game.Wait(1);
        if (!IsInHarbour)
            game.Restart();
        CheckNotStuck(game);
        game.Restart();
        CheckNotStuck(game);
    }

    /// <summary>Without a restart, the bot gets the harbour into plain view and sees the truck sell a load and take on the next.</summary>
    public static void CheckNotStuck(GameDriver game)
    {
        var until = game.TimePlayed + Trial;
        var bot = new Bot(game);
        Expect("the harbour in plain view", () => !PopupController.Instance.IsPopupVisible && !TravelManager.Instance.IsTraveling);
        Expect("an empty truck", () => ShippingController.Instance.Truck.AmountInTruck == 0);
        Expect("a load on the truck", () => ShippingController.Instance.Truck.AmountInTruck > 0);

        void Expect(string what, Func<bool> isSo) => bot.PlayUntil(() =>
            game.TimePlayed < until ? isSo() : throw new PlaytestException($"Stuck: {Trial.TotalMinutes} minutes without {what}."));
    }
}
