/*
 * Follows the catch through a running harbour, from boat to bin, by sweeper to the store and by
 * truck to the market, where it becomes cash. The tests set amounts directly in the game's state
 * or tap the pieces, wait for the figures to reach a known stage, and then compare what lies at
 * each stage. Amounts must be read while the carriers stand still or wait, since a load under way
 * belongs to neither end.
 */
namespace Harborline.Journeys.Tests.Harbour;

public sealed class ChainJourneys
{
    /// <summary>
    /// This and the properties below look the controllers up at each use, so after a restart or a
    /// journey they give the current harbour's pieces and not ones kept from before.
    /// </summary>
    private static IReadOnlyList<BoatComponent> Lines => BoatsController.Instance.AllBoats;

    private static TransportController Store => TransportController.Instance;

    private static SweeperController Sweeper => Store.Sweeper;

    private static TruckController Truck => ShippingController.Instance.Truck;

    [Fact]
    public void Three_taps_take_a_catch_from_the_sea_to_the_market()
    {
        using var game = GameDriver.Boot(Voyages.SkipTutorials);
        var line = Lines[0].GeneratorState;
        // A catch is landed in whole fish, so the boat's value is rounded up: 1.2 would count as
        // 2.
        double worth = Math.Ceiling(Lines[0].GetCurrentFishValue());

        // The boat is tapped twice, yet one catch and one tap are expected below: the second tap,
        // on a boat already out, must change nothing.
        game.Tap("Line#1 > Boat");
        game.Tap("Line#1 > Boat");
        game.WaitUntil(() => Lines[0].BoatActionController.IsWaitingForTap, 30);
        Assert.Equal((worth, 1, 1), (line.PendingCollectAmount, line.CollectCount, line.TotalTapCount));

        game.Tap("Line#1 > Bin");
        game.WaitUntil(() => Truck.IsWaitingForTap, 30);
        Assert.Equal((0, worth), (line.PendingCollectAmount, Store.AmountInStorage));

        game.Tap("Truck");
        game.WaitUntil(() => game.State.CurrentLocationState.Cash > 0, 30);
        Assert.Equal((0, worth), (Store.AmountInStorage, game.State.CurrentLocationState.Cash));
        Assert.Equal(worth.Readable(1), game.TextOf("Cash Text"));
    }

    [Fact]
    public void The_price_on_the_store_says_what_it_means_when_tapped()
    {
        using var game = GameDriver.Boot(state => Voyages.StartInSeason(state, 3));
        game.Wait(1);
        PopupController.Instance.HideAll();
        var price = game.TextOf("Store > Multiplier");
        Assert.Matches(@"^\d+x$", price);

        game.Tap("Store > Multiplier");
        game.WaitFor($"Market price here: {price}. Later harbours and every boost raise it.");
    }

    [Fact]
    public void Unloading_adds_exactly_the_catch_whatever_lies_in_the_bin()
    {
        using var game = GameDriver.Boot(Voyages.SkipTutorials);
        var line = Lines[0].GeneratorState;
        // Starting amounts from 0 to 11 would show up an unloading that overwrites the bin, or
        // that rounds the sum differently as it grows.
        for (int before = 0; before < 12; before++)
        {
            line.PendingCollectAmount = before;
            game.Tap("Line#1 > Boat");
            game.WaitUntil(() => Lines[0].BoatActionController.IsWaitingForTap, 30);
            Assert.Equal(before + Math.Ceiling(Lines[0].GetCurrentFishValue()), line.PendingCollectAmount);
        }
    }

    [Fact]
    public void With_captains_on_every_post_no_fish_is_lost_and_the_market_pays_the_announced_price()
    {
        using var game = GameDriver.Boot(state => Voyages.StartInSeason(state, 3, lines: 2));
        var harbour = game.State.CurrentLocationState;
        game.Wait(120);
        // A boat in the middle of unloading could have its catch counted but not yet wholly in the
        // bin, which would upset the sum below.
        game.WaitUntil(() => Lines.All(line => line.BoatActionController.GetState() is not BoatActions.Unloading), 30);

        // The sign reads like "4x"; the last character is cut off, and the invariant culture keeps
        // the parsing independent of the machine's settings.
        double price = double.Parse(game.TextOf("Multiplier")[..^1], System.Globalization.CultureInfo.InvariantCulture);
        double caught = Lines.Take(2).Sum(line => line.GeneratorState.CollectCount * Math.Ceiling(line.GetCurrentFishValue()));
        // Fish not yet sold lie in the bins, the sweeper's cart, the store or the truck. If 100
        // were caught and 30 are under way, 70 were sold, and at a price of 4 the cash must be
        // 280, as 280 / 4 = 70.
        double underWay = Store.PendingCollectTotal + Sweeper.AmountCarrying + Store.AmountInStorage + Truck.AmountInTruck;
        Assert.True(price > 1 && harbour.Cash > 0);
        Assert.Equal(caught - underWay, harbour.Cash / price, 1e-3);
        Node[] posts = [Lines[1].CaptainRoot, Store.CaptainRoot, ShippingController.Instance.CaptainRoot];
        Assert.All(posts, root => Assert.Single(root.Children));
    }

    [Fact]
    public void The_sweeper_and_the_truck_take_no_more_than_they_hold()
    {
        using var game = GameDriver.Boot(Voyages.SkipTutorials);
        // The second line alone holds a full cart, so together with the first line's 2.3 there is
        // more than one walk can take.
        double cart = Math.Ceiling(Sweeper.MaxCarryCapacity);
        (Lines[0].GeneratorState.PendingCollectAmount, Lines[1].GeneratorState.PendingCollectAmount) = (2.3, cart);

        game.Tap("Sweeper");
        game.WaitUntil(() => Store.AmountInStorage > 0, 30);
        // The first line is emptied, the second fills the rest of the cart, and what stays behind
        // totals 3: the fraction 2.3 ends up counted as a whole 3.
        Assert.Equal((cart, 0, 3), (Store.AmountInStorage, Lines[0].GeneratorState.PendingCollectAmount, Store.PendingCollectTotal));

        // Two and a half loads make the limit visible: one full load leaves and one and a half
        // stay.
        Store.AmountInStorage = 2.5 * Truck.MaxCarryAmount;
        game.Tap("TransportController > Store");
        game.WaitUntil(() => Truck.ShowWaitTimer, 30);
        Assert.Equal(Truck.MaxCarryAmount, Truck.AmountInTruck);
        Assert.Equal(1.5 * Truck.MaxCarryAmount, Store.AmountInStorage, 1e-6);
    }

    [Fact]
    public void A_sweeper_who_came_back_empty_handed_still_visits_the_nearer_lines()
    {
        using var game = GameDriver.Boot(Voyages.SkipTutorials);
        Lines[1].GeneratorState.PendingCollectAmount = 3;
        game.Tap("Sweeper");
        // The catch vanishes after the sweeper has been sent for it, so he returns with nothing.
        // Whatever he remembers of that walk must not keep him from the first line's 2 fish
        // afterwards.
        Lines[1].GeneratorState.PendingCollectAmount = 0;
        game.WaitUntil(() => Sweeper.IsIdle, 30);

        Lines[0].GeneratorState.PendingCollectAmount = 2;
        game.Tap("Line#1 > Bin");
        game.WaitUntil(() => Store.AmountInStorage == 2, 30);
    }

    [Fact]
    public void A_line_is_bought_only_with_the_cash_and_stays_bought()
    {
        using var game = GameDriver.Boot(Voyages.SkipTutorials);
        game.Tap("Line#2 > Buy");
        game.WaitFor("You do not have enough");
        Assert.False(Lines[1].GeneratorState.HasPurchased);

        // The one coin beyond the cost is what must be left after the restart, which shows that
        // the price was taken once and that the purchase was saved.
        game.State.CurrentLocationState.AddCash(Lines[1].GeneratorSetting.Cost + 1);
        game.Tap("Line#2 > Buy");
        game.WaitUntil(() => PopupBoatUnlocked.Instance.IsVisible);
        game.Wait(3);
        // Buying alone does not launch the boat: the buoy holds its place until the launch button
        // is tapped.
        Assert.True(Lines[1].BuoyRoot.IsActive);

        game.Tap("new-boat-launch");
        game.WaitUntil(() => !Lines[1].BuoyRoot.IsActive && Lines[1].BoatActionController.IsWaitingForTap);
        game.Restart();
        game.Tap("Line#2 > Boat");
        Assert.Equal((1, true), (game.State.CurrentLocationState.Cash, Lines[1].BoatState?.IsUnlocked));
    }

    [Fact]
    public void Travel_leaves_the_cart_behind_drops_the_truck_s_trip_and_lets_manual_boats_finish_their_catch()
    {
        using var game = GameDriver.Boot(state =>
        {
            Voyages.SkipTutorials(state);
            state.FindOrCreateLocationState("2").IsUnlocked = true;
        });
        var left = game.State.CurrentLocationState;
        (Lines[0].GeneratorState.PendingCollectAmount, Store.AmountInStorage) = (3, 2);
        game.WaitUntil(() => Truck.IsWaitingForTap);
        game.Tap("Truck");
        game.WaitUntil(() => Truck.AmountInTruck > 1);
        game.Tap("Sweeper");
        // At this point the 3 fish from the bin are in the cart and the 2 from the store are on
        // the truck, so both carriers are caught in mid-trip by the journey.
        game.WaitUntil(() => Sweeper.AmountCarrying > 0 && Truck.ShowWaitTimer);

        TravelManager.Instance.FinishTravelTo("2");
        game.WaitUntil(() => Lines[0].GeneratorState.CollectCount == 1 && Truck.GetState() is TruckState.Idle, 30);
        // A payment or delivery that outlived the journey gets time to arrive and spoil the
        // figures below.
        game.Wait(5);

        // The cart's 3 fish are credited to the harbour left behind, while the truck's load brings
        // no cash to the new one.
        Assert.Equal((3, 0), (left.ProcessingRoom.Balance, game.State.CurrentLocationState.Cash));
        Assert.Equal(Truck.LoadingX, Truck.Node.LocalX);
        Assert.All(Lines, line => Assert.Equal("2", line.GeneratorSetting.Season));
    }

    [Fact]
    public void On_a_whole_walk_the_deckhand_s_load_covers_no_line_s_bin_count_and_no_part_of_its_upgrade_button()
    {
        using var game = GameDriver.Boot(state => Voyages.StartInSeason(state, 4, lines: 4));

        // A cart big enough for every line's catch takes him to the farthest line each time, with a long number to carry.
        game.State.CurrentLocationState.ProcessingRoom.AddLevels(60);
        // The load is hidden while he carries nothing, so the search has to include inactive
        // nodes.
        var load = Sweeper.Node.GetAllBelow<SweeperCapacityFillController>(includeInactive: true).Single().Fill;
        int frames = 0, trips = 0;
        float highest = float.MinValue;
        int longest = 0;
        // A trip ends on the frame where the load goes from shown to hidden. Frames without a load
        // are skipped, and the loop runs until the fourth trip is over.
        for (var wasCarrying = false; trips < 4; game.Step())
        {
            bool carrying = load.Node.IsActiveInHierarchy;
            trips += wasCarrying && !carrying ? 1 : 0;
            wasCarrying = carrying;
            if (!carrying)
                continue;

            (frames, highest) = (frames + 1, MathF.Max(highest, Sweeper.Node.Position.Y));
            var pill = load.Node.WorldRect;
            Assert.NotEqual("", load.Label.Text);
            longest = Math.Max(longest, load.Label.Text.Length);
            foreach (var line in Lines.Where(line => line.FishBin.Node.IsActiveInHierarchy))
            {
                var count = line.FishBin.FillAmountLabel!.Renderer;
                var button = line.UpgradeButtonRoot.GetAllBelow<Renderer>().Concat(line.MaxedRoot.GetAllBelow<Renderer>());
                // A label without text still has bounds but draws nothing, so it is left out, as
                // are inactive drawings, such as whichever of the two button roots is not in use.
                var covered = button.Append(count)
                    .Where(drawing => drawing.Node.IsActiveInHierarchy && drawing is not Label { Text: "" } && drawing.WorldBounds.Overlaps(pill));
                Assert.True(!covered.Any(), $"At {Sweeper.Node.Position} the load covers {string.Join(", ", covered.Select(it => it.Node.Path))}.");
            }
        }

        // The walks went up past every line to the farthest, and back down.
        Assert.InRange(frames, 60 * 10, int.MaxValue);
        // A short number would make a narrow pill that clears everything easily, so at least five
        // characters must have been shown.
        Assert.InRange(longest, 5, 7);
        var farthest = Lines.Last(line => line.FishBin.Node.IsActiveInHierarchy);
        Assert.Equal(farthest.Node.Position.Y + Sweeper.FishBinYOffset, highest, 0.5f);
    }
}
