/*
 * Photographs upgrades in one game and the purchase of a boat in another. In the first, levels and
 * cash are put straight into the state so that each popup has something to offer, and the steps
 * build on one another: the milestone, then the bottleneck, then the return after 200 minutes
 * away.
 */
namespace Harborline.Playtest.Gallery;

/// <summary>Buying levels and boats, the hint at the slowest stage, and the welcome after an absence.</summary>
sealed class UpgradesPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        ShootUpgrades(studio);
        ShootNewBoat(studio);
    }

    private static void ShootUpgrades(Studio studio)
    {
        var game = studio.Boot(state => Voyages.StartInSeason(state, 2, lines: 2));
        var harbour = game.State.CurrentLocationState;
        var line = BoatsController.Instance.AllBoats[0].GeneratorState;
        line.AddLevels(17);
        // A fifth more than the price, which is read after the levels are added: a price of 1,000
        // would give 1,200.
        harbour.AddCash(line.GetNextMilestoneUpgradePrice() * 1.2);
        game.Tap("1x Max");
        studio.Shot("upgrade-buttons");

        game.Tap("Line#1 > Upgrade");
        studio.Shot("upgrade-line");
        game.Tap("PopupBoatUpgradeDetails > Buy");
        // The settles add up, so the second picture shows the same popup 0.7 seconds after the
        // first.
        studio.Shot("upgrade-milestone", settle: 0.4);
        studio.Shot("upgrade-milestone-pearls", settle: 0.7);
        game.Tap("Close");

        line.AddLevels(30);
        // The levels were added behind the game's back, so the cached figures are dropped before
        // the warning is looked for.
        GameStateQuery.Instance.ClearPPSCache();
        game.Tap("Bottleneck Warning");
        studio.Shot("upgrade-bottleneck");
        game.Tap("To Transport");
        studio.Shot("upgrade-transport");
        game.Tap("Close");
        game.Tap("ShippingUpgradeButton");
        studio.Shot("upgrade-shipping");
        game.Tap("Close");

        game.Away(TimeSpan.FromMinutes(200));
        game.WaitFor("PopupIdleIncome > Double");
        studio.Shot("welcome-back");
        game.Tap("Collect Only");
        studio.Shot("welcome-back-collected", settle: 0.6);
    }

    private static void ShootNewBoat(Studio studio)
    {
        var game = studio.Boot(Voyages.SkipTutorials);
        // Boats count from zero and lines from one, so AllBoats[1] is the boat that Line#2 sells.
        // The cash added is exactly its cost.
        game.State.CurrentLocationState.AddCash(BoatsController.Instance.AllBoats[1].GeneratorSetting.Cost);
        game.Tap("Line#2 > Buy");
        game.WaitFor("PopupBoatUnlocked > Name");
        studio.Shot("new-boat");
    }
}
