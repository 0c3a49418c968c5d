/*
 * Checks that a price never looks affordable when it is not, by reading the labels back into
 * numbers. One test sets prices just above the cash and visits the places that show them; the
 * other looks for a dock price that its short form would understate and leaves the comparison to
 * PriceReading.
 */
namespace Harborline.Journeys.Tests.Upgrades;

public sealed class PriceJourneys : IDisposable
{
    /// <summary>A price with a fraction, and cash a cent short of it, which reads as the price without its fraction.</summary>
    private const double Price = 38.4, Cash = Price - 0.01;

    private readonly GameDriver game = GameDriver.Boot(Voyages.SkipTutorials);

    private SeasonLocationState Harbour => game.State.CurrentLocationState;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_price_a_cent_above_the_cash_reads_higher_than_the_cash_wherever_it_is_shown()
    {
        var first = BoatsController.Instance.AllBoats[0].GeneratorSetting;
        var second = BoatsController.Instance.AllBoats[1].GeneratorSetting;
        (first.InitialPrice, first.AutomationCost, second.Cost) = (Price, Price, Price);
        // Adding the difference sets the cash to 38.39 whatever it was before.
        Harbour.AddCash(Cash - Harbour.Cash);
        game.Step(2);

        ReadsAboveTheCash("Line#2 > Buy > Amount");

        game.Tap("Line#1 > Upgrade");
        ReadsAboveTheCash("PopupBoatUpgradeDetails > Buy > Cost");
        game.Tap("Close");

        game.Tap("Line#1 > Hire");
        ReadsAboveTheCash("PopupCaptainAutomate > Hire > Amount");
    }

    [Fact]
    public void The_docks_button_reads_no_less_than_the_price_of_its_next_level()
    {
        var dock = Harbour.ProcessingRoom;
        // Without a price that the short form cuts down, a label that rounds downwards would pass
        // unnoticed.
        while (!PriceReading.IsCutDownByItsShortForm(dock.GetUpgradeCostToLevel(dock.Level + 1)))
            dock.AddLevel();
        Harbour.AddCash(1);
        game.Step(2);

        var button = Assert.IsType<TransportUpgradeButton>(Scenes.Find<TransportUpgradeButton>());
        PriceReading.ReadsNoLessThan(dock.GetUpgradeCostToLevel(dock.Level + 1), button.Face.CostLabel);
    }

    private void ReadsAboveTheCash(string price)
    {
        double shownPrice = NumberFormat.Parse(game.TextOf(price)), shownCash = NumberFormat.Parse(game.TextOf("HUD > Cash"));
        Assert.True(shownPrice > shownCash, $"{price} reads {shownPrice} beside cash of {shownCash}.");
        // Had the harbour earned the missing cent meanwhile, the price would be affordable and the
        // comparison above would prove nothing.
        Assert.False(Harbour.Cash >= Price);
    }
}
