/*
 * Plays the upgrade popups of boats, transport and shipping by taps, holds and drags, and checks
 * levels, cash, milestone drops and the bottleneck hint that links the stages. Levels or cash are
 * often put into the state first, so that a single press reaches the case under test. Rates are
 * cached by GameStateQuery, so tests that raise levels directly clear that cache before they rely
 * on the hint. OpenInMaxWithCashFor prepares the boat tests that need one press to buy up to a
 * milestone.
 */
namespace Harborline.Journeys.Tests.Upgrades;

public sealed class UpgradeJourneys : IDisposable
{
    private const string BuyLevels = "PopupBoatUpgradeDetails > Buy";

    private readonly GameDriver game = GameDriver.Boot(Voyages.SkipTutorials);

    private SeasonLocationState Harbour => game.State.CurrentLocationState;
    private GeneratorState Line => BoatsController.Instance.AllBoats[0].GeneratorState;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Holding_buys_level_after_level_and_a_Max_press_stops_at_the_milestone()
    {
        // Fifteen levels from level 1 lead to 16, past the milestone at 10 but short of the next
        // at 25.
        Harbour.AddCash(Line.GetUpgradePriceForNextLevels(15));
        game.Tap("Line#1 > Upgrade");
        game.Tap(BuyLevels);
        Assert.Equal(2, Line.Level);
        game.Hold(BuyLevels, 0.7);
        // The hold must end below 10, or the Max press would have no first milestone left to stop
        // at.
        Assert.InRange(Line.Level, 5, 8);

        // Read before the purchase, because reaching the milestone makes a later one current.
        int pearls = game.State.Pearls, drop = Line.CurrentLevelMilestone?.DropAmount ?? 0;
        game.Tap("PopupBoatUpgradeDetails > Flip");
        game.Hold(BuyLevels, 0.7);
        // The cash would reach beyond level 10, yet the held press stops there. Going from 1 to 10
        // makes nine upgrades, however they were split between presses.
        Assert.Equal((10, 1, 9), (Line.Level, Harbour.TotalMilestonesEarned, Harbour.TotalUpgradesPurchased));
        Assert.Equal(
            GameStateQuery.Instance.CalculateGeneratorBaseStatsAtLevel(Harbour, Line.GeneratorKey, 10).Profit, Line.BaseProfitPerCollect);
        // The drop is still flying and is credited only when it lands, within the next second.
        Assert.Equal(pearls, game.State.Pearls);
        game.Wait(1);
        Assert.Equal(pearls + drop, game.State.Pearls);

        // The rest of the cash falls short of the next milestone, and buys what it can.
        Harbour.AddCash(5);
        game.Tap(BuyLevels);
        // Nine of the fifteen paid levels went into reaching 10, and the other six lead to 16. The
        // 5 coins added are too few for a 17th.
        Assert.Equal(16, Line.Level);
        game.Tap(BuyLevels);
        game.WaitFor("Not Enough Coins");
        Assert.Equal(16, Line.Level);
    }

    [Fact]
    public void A_press_that_slides_off_the_button_does_not_spoil_the_next_one()
    {
        OpenInMaxWithCashFor(24);
        var button = game.PointOf(BuyLevels) ?? default;
        game.Drag(button, button + new Vector2(0, 200));
        // The press bought up to the first milestone before it slid away. Those 9 levels leave
        // cash for 15 more, so the tap that follows must reach 25.
        Assert.Equal(10, Line.Level);

        game.Tap(BuyLevels);
        Assert.Equal(25, Line.Level);
    }

    [Theory]
    [InlineData("quit")]
    [InlineData("pause")]
    [InlineData("travel")]
    public void A_drop_in_flight_is_paid_once_when_the_player_leaves(string how)
    {
        OpenInMaxWithCashFor(9);
        // Nine levels take the boat from 1 to the milestone at 10, whose drop has to be read
        // before the tap buys it.
        int expected = game.State.Pearls + (Line.CurrentLevelMilestone?.DropAmount ?? 0);
        game.Tap(BuyLevels);

        switch (how)
        {
            case "quit":
                game.Relaunch();
                game.WaitForBoot();
                break;
            case "pause":
                game.Session.Pause();
                break;
            default:
                GameEvents.Trigger_BeforeLocationChange();
                break;
        }

        // Leaving must credit the drop at once. The pause case is checked while still paused, so
        // that resuming cannot be what pays it.
        Assert.Equal(expected, game.State.Pearls);
        if (how == "pause")
            game.Session.Resume();
        // Long enough for a drop still in flight to land, so a second payment would show in the
        // next check.
        game.Wait(2);
        Assert.Equal(expected, game.State.Pearls);
    }

    [Fact]
    public void A_loot_milestone_credits_the_cards_that_it_shows()
    {
        var milestone = Line.MilestoneSettings[0];
        var captain = BoatsController.Instance.AllBoats[0].GeneratorSetting.CaptainKey;
        (milestone.DropType, milestone.DropValue) = (MilestoneDropType.LootTable, captain);
        // With a single row in the table, its quantity range alone decides the drop. A range this
        // wide makes it unlikely that two separate rolls would agree by chance.
        var row = Assert.Single(LootDropController.FindPlayerLootTable(captain));
        (row.QuantityMin, row.QuantityMax) = (2, 500);
        game.State.Deal(captain, level: 1);

        OpenInMaxWithCashFor(9);
        game.Tap(BuyLevels);
        game.WaitFor("MilestoneDooberCard");
        // The amount is read while the card is in the air, and compared with the state once it has
        // landed.
        string flown = game.Find("MilestoneDooberCard").Require<MilestoneDooberCard>().Amount.Text;
        game.Wait(1.5);
        Assert.Equal($"x {game.State.FindOrCreateCaptainState(captain).CaptainCardCount}", flown);
    }

    [Fact]
    public void The_last_level_sells_nothing()
    {
        // The station starts at level 1, so a last milestone at 100, say, needs 99 more levels.
        Harbour.Dispensary.AddLevels(Harbour.Dispensary.MilestoneSettings[^1].Level - 1);
        PopupShippingDetails.Instance.Show();
        // Rules out a lack of cash as the reason for refusal. Beside 1e200, a double loses
        // whatever small sum was there before, so the exact comparison at the end holds.
        Harbour.AddCash(1e200);
        game.Tap("PopupShippingDetails > Buy");
        game.WaitFor("Max Level Reached!");
        Assert.True(game.Sees("Maxed!"));
        Assert.Equal(1e200, Harbour.Cash);
    }

    [Fact]
    public void The_bottleneck_hint_leads_to_the_slow_station_and_goes_when_it_has_caught_up()
    {
        // The other two stages run at about the rate that transport will reach with its first milestone.
        double pace = GameStateQuery.Instance.GetProcessingRoomState(Harbour, 10).TransportationPerSecondUnautomated;
        while (Harbour.Dispensary.ProfitPerSecondUnautomated < pace)
            Harbour.Dispensary.AddLevel();
        while (GameStateQuery.Instance.CalculateGeneratorBaseStatsAtLevel(Harbour, Line.GeneratorKey, Line.Level).ProfitPerSecond < pace)
            Line.AddLevel();
        // The loops above changed levels directly, and rates cached earlier would hide the new
        // bottleneck.
        GameStateQuery.Instance.ClearPPSCache();
        // Transport already lags here, so the flag alone must keep the hint away until it is set
        // below.
        game.State.HasCompletedAutomateShipping = false;
        game.WaitUntilGone("Bottleneck Warning");

        game.State.HasCompletedAutomateShipping = true;
        game.Tap("Bottleneck Warning");
        game.WaitFor("Upgrade Transport!");
        game.Tap("To Transport");
        game.WaitUntil(() => PopupBottleneck.Instance.CameraLocalY is null);
        Assert.Equal(-150, GameScene.Instance.Camera.Node.LocalY, tolerance: 2);
        Assert.True(game.Sees("PopupTransportDetails > Bottleneck"));

        // Pays for exactly the levels up to the milestone at 10, which brings transport to the
        // pace that the other stages were raised to. That is why the hint goes at the end.
        Harbour.AddCash(Harbour.ProcessingRoom.GetNextMilestoneUpgradePrice());
        game.Tap("PopupTransportDetails > Flip");
        game.Tap("PopupTransportDetails > Buy");
        Assert.Equal(10, Harbour.ProcessingRoom.Level);

        // The milestone's toast waits for the popup to close rather than cover its title.
        Assert.False(game.Sees("Toasts > 2x Carry Capacity"));
        game.Tap("Close");
        game.WaitFor("Toasts > 2x Carry Capacity");
        // Flipping transport's popup to Max must leave shipping's own choice at x1.
        Assert.Equal(LevelUpgradeOptions.x1, game.State.Options.DispensaryUpgradeOption);
        game.WaitUntilGone("Bottleneck Warning");
    }

    [Theory]
    [InlineData("To Boats", "PopupBoatUpgradeDetails")]
    [InlineData("To Transport", "PopupTransportDetails")]
    [InlineData("To Shipping", "PopupShippingDetails")]
    public void Each_stage_of_the_bottleneck_popup_opens_the_upgrade_that_it_names(string button, string popup)
    {
        // The boats lag far behind the stations, so the popup marks them.
        Harbour.ProcessingRoom.AddLevels(40);
        Harbour.Dispensary.AddLevels(40);
        GameStateQuery.Instance.ClearPPSCache();
        game.State.HasCompletedAutomateShipping = true;
        game.Tap("Bottleneck Warning");
        game.WaitFor("Upgrade them!");

        game.Tap(button);

        // Both conditions are needed: the camera must have been let go, and the popup that was
        // opened must be showing, before the topmost one is named.
        game.WaitUntil(() => PopupBottleneck.Instance.CameraLocalY is null && PopupController.Instance.TopMostPopup is { IsVisible: true });
        Assert.Equal(popup, PopupController.Instance.TopMostPopup?.GetType().Name);
        if (popup == "PopupBoatUpgradeDetails")
            Assert.Equal(Line, PopupBoatUpgradeDetails.Instance.BoatGenerator);
    }

    [Theory]
    [InlineData("TransportUpgradeButton", "PopupTransportDetails")]
    [InlineData("ShippingUpgradeButton", "PopupShippingDetails")]
    public void A_station_worked_by_hand_shows_what_it_moves_a_second(string button, string popup)
    {
        Assert.False(Harbour.ProcessingRoom.IsAutomated || Harbour.Dispensary.IsAutomated);
        var (dock, road) = (Harbour.ProcessingRoom.TransportationPerSecondUnautomated, Harbour.Dispensary.ProfitPerSecondUnautomated);
        game.Tap(button);

        var rate = popup == "PopupTransportDetails" ? dock : road;
        Assert.True(rate >= 1);
        // The rate is the last label named "Value" in the popup, so the order of the rows matters.
        // Only the start is compared, which leaves room for a unit after the figure.
        Assert.StartsWith(rate.Readable(1), game.Find(popup).GetAllBelow<Label>().Last(label => label.Node.Name == "Value").PlainText);
    }

    // The rounds are those that time away is paid by, and every boat with a captain lengthens them.
    [Theory]
    [InlineData(0, "18")]
    [InlineData(1, "7")]
    [InlineData(2, "5")]
    public void Transports_rounds_take_in_every_boat_with_a_captain(int captained, string rounds)
    {
        Harbours.Automate(Harbour, lines: captained);
        game.Tap("TransportUpgradeButton");
        var stats = (ProcessingRoomStatsUI)PopupTransportDetails.Instance.StatsUI;
        Assert.Equal(rounds, stats.BottlesPerMinuteLabel.Renderer.PlainText);
    }

    /// <summary>
    /// Switches to Max on the main screen before opening the boat's popup, then lets half a second
    /// pass so that callers can press its button or ask for its position. The 2 coins are a margin
    /// over the exact price.
    /// </summary>
    private void OpenInMaxWithCashFor(int levels)
    {
        Harbour.AddCash(Line.GetUpgradePriceForNextLevels(levels) + 2);
        game.Tap("1x Max");
        game.Tap("Line#1 > Upgrade");
        game.Wait(0.5);
    }
}
