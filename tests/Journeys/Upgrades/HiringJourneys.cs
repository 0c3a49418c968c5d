/*
 * Hires captains through the game's own popups and compares what the player reads with the state
 * behind it. Cards and cash go straight into the state, while the hire itself is tapped, so the
 * popup's own checks and payment run. HireAt joins the two halves for a stage whose button is on
 * the main screen, and Provide does only the first. xUnit builds the class anew for each test, so
 * each boots its own game and disposes of it.
 */
namespace Harborline.Journeys.Tests.Upgrades;

public sealed class HiringJourneys : IDisposable
{
    private readonly GameDriver game = GameDriver.Boot(Voyages.SkipTutorials);

    private SeasonLocationState Harbour => game.State.CurrentLocationState;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_hire_takes_the_card_its_level_and_the_cash()
    {
        const string Hire = "PopupCaptainAutomate > Hire";
        var boat = BoatsController.Instance.AllBoats[0];
        var line = boat.GeneratorSetting;
        // A requirement of 2 makes room for a refusal between having no card and having a good
        // enough one: the level 1 card dealt below is owned but too low.
        line.CaptainLevelReq = 2;
        game.Tap("Line#1 > Hire");
        game.Tap(Hire);
        game.WaitFor("Captain not available yet!");

        game.State.Deal(line.CaptainKey, level: 1);
        game.Tap(Hire);
        game.WaitFor("Level 2 required!");

        game.State.Deal(line.CaptainKey, level: 2);
        // Leaves the harbour one coin short, so only the price can still refuse the hire.
        Harbour.AddCash(line.AutomationCost - 1);
        game.Tap(Hire);
        game.WaitFor("You do not have enough Coins");
        Assert.False(boat.IsAutomated);

        // Cash now equals the cost exactly, which must be enough and must leave 0.
        Harbour.AddCash(1);
        game.Tap(Hire);
        Assert.True(boat.IsAutomated);
        Assert.Equal(0, Harbour.Cash);
        game.WaitUntilGone("Line#1 > Hire");
    }

    [Fact]
    public void Leaving_promises_fishing_while_away_only_once_a_boat_has_a_captain()
    {
        game.Press(Key.Escape);
        Assert.Equal("Your harbour will be waiting for you, just as you left it.", game.TextOf("PopupQuitGame > Message"));
        // The popup has to be closed before the next Escape, which must open it afresh to pick its
        // message again.
        game.Tap("quit-stay");

        Harbours.Automate(Harbour);
        game.Press(Key.Escape);
        Assert.Equal("Your captains keep fishing while you are away.", game.TextOf("PopupQuitGame > Message"));
    }

    [Fact]
    public void With_three_captains_the_harbour_earns_at_the_rate_of_its_slowest_stage()
    {
        var line = BoatsController.Instance.AllBoats[0].GeneratorSetting;
        HireAt("Line#1", "PopupCaptainAutomate", new AutomationTerms(line.CaptainKey, line.CaptainLevelReq, line.AutomationCost));
        HireAt("TransportController", "PopupCaptainAutomateTransport", Harbour.ProcessingRoom.CurrentTerms ?? default);
        HireAt("ShippingController", "PopupCaptainAutomateShipping", Harbour.Dispensary.CurrentTerms ?? default);

        game.Step(2);
        // The chain pays no more than its weakest link: stages at 8, 5 and 6 a second would read
        // 5/sec.
        double slowest = ChainRates.Automated(Harbour).Lowest;
        Assert.True(slowest > 0);
        Assert.Equal($"{slowest}/sec away", game.TextOf("IdleIncomeHUD > Income"));
        game.WaitUntil(() => Harbour.Cash > 0, 60);
    }

    [Fact]
    public void Closing_a_stations_hiring_returns_to_its_upgrades_unless_someone_was_hired()
    {
        game.Tap("TransportUpgradeButton");
        Assert.True(game.Sees("PopupTransportDetails > Carry Capacity"));
        game.Tap("PopupTransportDetails > Captain");

        // The captain's boost is named as the figure that it raises.
        Assert.True(game.Sees("PopupCaptainAutomateTransport > Carry Capacity"));
        game.Tap("Close");
        Assert.True(PopupTransportDetails.Instance.IsVisible);

        Provide(Harbour.ProcessingRoom.CurrentTerms ?? default);
        game.Tap("PopupTransportDetails > Captain");
        game.Tap("PopupCaptainAutomateTransport > Hire");
        Assert.True(Harbour.ProcessingRoom.IsAutomated);
        // Closing led back to the upgrades, but a hire leaves no popup open at all.
        Assert.False(PopupController.Instance.IsPopupVisible);
    }

    private void Provide(AutomationTerms terms)
    {
        game.State.Deal(terms.CaptainKey, terms.RequiredLevel);
        Harbour.AddCash(terms.Cost);
    }

    private void HireAt(string stage, string popup, AutomationTerms terms)
    {
        Provide(terms);
        game.Tap($"{stage} > Hire");
        game.Tap($"{popup} > Hire");
    }
}
