/*
 * Pictures the profit boosts with none running and then with some at work, on the harbour and in
 * their popup, and ends with the growth boost's popup.
 */
namespace Harborline.Playtest.Gallery;

sealed class RunningBoostsPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        var game = studio.Boot(state => Voyages.StartInSeason(state, 3, lines: 2));
        var table = GameSettingsManager.Instance.Settings?.ConsumableBoosts ?? [];
        var profitBoosts = table.FindAll(boost => boost.BoostType == ConsumableBoostType.ProfitMultiplier);
        // Only put in stock, not started, so the first picture still has nothing running.
        profitBoosts.ForEach(boost => InventoryManager.Instance.AddItem(boost.Key, 1));
        game.Tap("Profit Pill");
        studio.Shot("boosts-none-running");
        game.Tap("Close");

        // Starts two at most; any others stay in stock, so the popup can show both kinds.
        foreach (var boost in profitBoosts.Take(2))
            ConsumableBoostManager.Instance.BuyBoost(boost);
        // The length is given in seconds: two hours are 7200.
        GlobalAdBoostManager.Instance.ExtendLocationBoost(game.State.CurrentLocationId, TimeSpan.FromHours(2).TotalSeconds);
        studio.Shot("boosts-on-hud");
        game.Tap("Profit Pill");
        studio.Shot("boosts-running");
        game.Tap("Close");

        // No growth boost is on sale, so nothing leads here.
        PopupGrowthBoostDetails.Instance.Show();
        studio.Shot("boosts-growth");
    }
}
