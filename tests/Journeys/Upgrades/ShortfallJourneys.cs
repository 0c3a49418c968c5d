/*
 * Covers the popup that offers to make up missing pearls, and the fly-outs that carry rewards
 * across the screen. MissPearls opens the popup for a chosen shortfall, and its callback notes the
 * gem cost at the moment of confirming, so confirmedAt tells both how often a purchase went
 * through and at what price.
 */
namespace Harborline.Journeys.Tests.Upgrades;

public sealed class ShortfallJourneys : IDisposable
{
    private readonly GameDriver game = GameDriver.Boot(Voyages.SkipTutorials);
    private readonly List<double> confirmedAt = [];

    private static PopupLazyPurchase Popup => PopupLazyPurchase.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_price_follows_what_is_missing_until_nothing_is()
    {
        MissPearls(1_000);
        Assert.False(game.Sees("PopupLazyPurchase > Watch"));

        // Of the 1,000 missing, 1 is left: the video is now offered and the gem price falls to 1.
        game.State.AddPearls(999, "Test");
        game.WaitFor("PopupLazyPurchase > Watch");
        game.Tap("PopupLazyPurchase > Pay Gems");
        Assert.Equal([1], confirmedAt);

        game.State.AddPearls(1, "Test");
        game.Step();
        Assert.False(PopupController.Instance.IsPopupVisible);
    }

    [Fact]
    public void A_failed_video_brings_the_buttons_back_and_a_watched_one_pays()
    {
        game.Session.Ads.FailsToDisplay = true;
        MissPearls(10);
        game.Tap("PopupLazyPurchase > Watch");
        game.WaitFor("The video could not be played.");
        Assert.Empty(confirmedAt);

        game.Session.Ads.FailsToDisplay = false;
        game.Tap("PopupLazyPurchase > Watch");
        game.WaitUntil(() => confirmedAt.Count > 0, 20);
        // A watched video confirms once, at a cost of 0 gems.
        Assert.Equal([0], confirmedAt);
    }

    [Fact]
    public void Fly_outs_land_with_their_sound_and_go_back_to_their_pool_as_they_came()
    {
        var doobers = DooberController.Instance;
        doobers.DropGems(400, 40);
        game.Wait(2);
        Assert.True(game.Desktop.SoundsPlayed.ContainsKey("Glass-Ping"));
        Assert.Empty(doobers.Node.GetAllBelow<RadialDoober>());
        Assert.Equal(Vector2.One, HUDController.Instance.GemsDooberTarget.Scale);

        var crate = doobers.DropCrate(CrateSkinsPrefab.Reference.Skins[0].SkinType, new Vector2(100, 100));
        game.Wait(2);
        // The reference outlives the flight, so it shows the state in which the pool got the crate
        // back. A null crate fails here too.
        Assert.Equal((false, Vector2.One), (crate?.IsActive, crate?.Scale));
    }

    private void MissPearls(int count) => Popup.ShowLazyPurchase(
        CurrencyTypes.Tokins, game.State.Pearls + count, game.State.CurrentLocationState, () => confirmedAt.Add(Popup.GemCost));
}
