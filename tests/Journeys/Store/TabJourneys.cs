/*
 * Checks the tabs of the store: that they scroll the open page, and what the crates tab and the
 * free crate button say before and after the free crate is unlocked. The first test listens to
 * popup events to prove that nothing was reopened. The others boot straight into a chosen season
 * and hide the popups before opening the store.
 */
namespace Harborline.Journeys.Tests.Store;

public sealed class TabJourneys
{
    [Fact]
    public void A_tab_of_the_open_store_scrolls_there_without_opening_the_store_again()
    {
        using var game = StoreTrip.Begin();
        game.Tap("StoreButtonController");
        game.Wait(1);
        var page = PopupStore.Instance.Page;
        var changes = 0;
        void Changed() => changes++;
        // GameEvents outlives this method's locals, so the finally block must unsubscribe even
        // when an assertion fails.
        GameEvents.OnPopupStateChanged += Changed;
        try
        {
            foreach (var tab in (PopupStoreTabs[])[PopupStoreTabs.Bait, PopupStoreTabs.Gems, PopupStoreTabs.Crates])
            {
                var offset = page.Offset;
                game.Tap($"{tab} Tab");
                game.Step(2);
                Assert.Equal(Vector2.One, PopupStore.Instance.Frame?.Scale);
                // Each tab must move the page from where the previous one left it.
                Assert.NotEqual(offset, page.Offset);
            }
        }
        finally
        {
            GameEvents.OnPopupStateChanged -= Changed;
        }

        Assert.Equal(0, changes);
        Assert.True(PopupStore.Instance.IsTopMostVisiblePopup);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void The_crates_tab_counts_the_free_crate_only_once_the_seasons_have_brought_it(int season, bool counted)
    {
        using var game = GameDriver.Boot(state => Voyages.StartInSeason(state, season));
        game.Wait(1);
        PopupController.Instance.HideAll();
        game.Tap("StoreButtonController");

        Assert.Equal(2, GameSettingsManager.Instance.Defaults.FreeCrateSeasonUnlock);
        // The timer has run out in both cases, so the season alone decides whether the badge
        // shows.
        Assert.True(TimerManager.Instance.HasFinished(GameState.FreeCrateTimerId));
        Assert.Equal(counted, game.Sees("Crates Tab > Badge"));
    }

    [Fact]
    public void A_free_crate_that_is_still_locked_says_from_which_harbour_it_opens()
    {
        using var game = GameDriver.Boot(state => Voyages.StartInSeason(state, 1));
        game.Wait(1);
        PopupController.Instance.HideAll();
        game.Tap("StoreButtonController");
        game.Tap("FreeCrateUIController");

        game.WaitFor("Free crates open at Harbour 2!");
    }
}
