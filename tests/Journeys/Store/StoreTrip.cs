namespace Harborline.Journeys.Tests.Store;

static class StoreTrip
{
    /// <summary>A player in the third season with that many gems, and no screen that opens by itself in the way.</summary>
    public static GameDriver Begin(int gems = 0, DriverOptions? options = null)
    {
        var game = GameDriver.Boot(state =>
        {
            Voyages.StartInSeason(state, 3, lines: 2);
            state.DeductGems(state.Gems, "Test", "Test");
            state.AddGems(gems, arePaid: false, "Test");
            TimerManager.Instance.SetTimeLeft("featured_deal_pop", TimeSpan.FromDays(9).TotalSeconds);
        }, options);
        game.ClearView();
        return game;
    }

    extension(GameDriver game)
    {
        public void ClearView()
        {
            game.Wait(1);
            PopupController.Instance.HideAll();
        }

        /// <summary>Taps a crate or a card until its popup is gone.</summary>
        public void TapThrough(IPopup reveal)
        {
            Assert.True(reveal.IsVisible);
            for (int taps = 0; taps < 60 && reveal.IsVisible; taps++)
            {
                game.TapAt(Screen.Size / 2);
                game.Wait(0.4);
            }

            Assert.False(reveal.IsVisible);
        }
    }
}
