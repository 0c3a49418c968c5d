/*
 * Starts consumable boosts and follows them in the income, the price of fish and the pills on
 * screen until they end. xUnit creates the class anew for each test, so the field boots a fresh
 * game in season 3 and Dispose closes it. Use puts one boost into the inventory, buys it and steps
 * a frame so that the interface can catch up.
 */
namespace Harborline.Journeys.Tests.Cards;

public sealed class RunningBoostJourneys : IDisposable
{
    private readonly GameDriver game = GameDriver.Boot(state => Voyages.StartInSeason(state, 3));

    private static double Income => GameStateQuery.Instance.ProfitPerSecond;

    private double Price => MarketPrice.PerFish(game.State.CurrentLocationState);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_boost_used_twice_runs_twice_as_long_and_doubles_the_takings_until_it_ends()
    {
        var (income, price) = (Income, Price);
        Use("boost-profit2x");
        Use("boost-profit2x");

        // The second use lengthens the running boost instead of adding another, so there is one
        // entry with 8 hours on it.
        var boost = Assert.Single(game.State.ActiveConsumableBoosts);
        Assert.Equal(TimeSpan.FromHours(8).TotalSeconds, boost.TimeLeft, tolerance: 1);
        Assert.Equal("2x", game.TextOf("Profit Pill > Multiplier"));
        Assert.Equal(2 * income, Income);
        Assert.Equal(2 * price, Price, tolerance: 0.01);

        // Cuts the 8 hours down to one second, so that the real expiry can be watched.
        TimerManager.Instance.SetTimeLeft(boost.TimerKey, 1);
        game.Wait(1.1);
        Assert.Empty(game.State.ActiveConsumableBoosts);
        Assert.False(TimerManager.Instance.HasTimer(boost.TimerKey));
        Assert.False(game.Sees("Profit Pill"));
        Assert.Equal((income, price), (Income, Price));
    }

    [Fact]
    public void Boosts_add_up_the_video_multiplies_them_and_the_details_follow()
    {
        GlobalAdBoostManager.Instance.ExtendLocationBoost("3", time: 5);
        Use("boost-profit2x");
        Use("boost-profit3x");
        // The boosts add up to 2 + 3 = 5, and the video doubles that to 10. Once the video's short
        // time is over, 5x remains.
        Assert.Equal("10x", game.TextOf("Profit Pill > Multiplier"));

        game.Tap("Profit Pill");
        game.WaitFor("PopupBoostDetails > 10x Profit Boost");
        game.WaitUntilGone("PopupBoostDetails > Video");
        Assert.True(game.Sees("PopupBoostDetails > 5x Profit Boost"));
    }

    [Fact]
    public void A_growth_boost_is_refused_before_paying_outside_an_event_and_runs_and_ends_inside_one()
    {
        var growth = new ConsumableBoostSetting
        {
            Key = "growth",
            BoostType = ConsumableBoostType.GrowthMultiplier,
            Multiplier = 3,
            Duration = 4,
            GemCost = 5,
            Icon = "Icon-Speed",
        };
        // Use finds a boost by its key in the settings, so the new one has to be listed there
        // first.
        GameSettingsManager.Instance.Settings?.ConsumableBoosts?.Add(growth);
        var gems = game.State.Gems;
        Assert.False(ConsumableBoostManager.Instance.BuyBoost(growth));
        Assert.Equal(gems, game.State.Gems);

        LiveEvents.StartInEvent(game.State);
        Use(growth.Key);
        game.Tap("Growth Pill");
        game.WaitFor("PopupGrowthBoostDetails > 3x Growth Boost");
        // The boost is short enough to run out while its popup is open, which must then say so.
        game.WaitFor("PopupGrowthBoostDetails > No growth boost is running");
    }

    private void Use(string key)
    {
        InventoryManager.Instance.AddItem(key, 1);
        Assert.True(GameSettingsManager.Instance.FindConsumableBoost(key) is { } boost && ConsumableBoostManager.Instance.BuyBoost(boost));
        game.Step();
    }
}
