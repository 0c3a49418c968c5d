/*
 * Checks that popups and toasts opening by themselves do not cut across what the player is doing.
 * The tests make a reward, toast or event offer due on purpose, then watch that it stays back
 * during a purchase, an open popup, a welcome, a fresh arrival or a video. Most of them go on to
 * check that it does appear once the way is clear, so that waiting is not mistaken for being lost.
 * Where a brief appearance would matter, the game is stepped and checked frame by frame.
 */
namespace Harborline.Journeys.Tests.Store;

public sealed class InterruptionJourneys
{
    [Fact]
    public void A_daily_reward_that_falls_due_waits_until_the_purchase_has_said_thank_you()
    {
        using var game = StoreTrip.Begin();
        // A last collection at time 0 lies far enough back for the daily reward to be due
        // throughout the purchase.
        game.State.LastDailyRewardCollectTime = 0;
        game.Tap("More Gems");
        game.WaitFor("StoreGemOfferListItem#1");

        // The player takes a while over the purchase sheet, and the game comes back from it as from a pause.
        game.Tap("StoreGemOfferListItem#1");
        game.Wait(5);
        game.Tap("PurchaseSheet > Buy");
        // Looks at each frame, since a reward that opened and closed again would escape a single
        // check at the end. The loop also gives up after 600 frames, and the assertion after it
        // then fails if the thanks never came.
        for (int frame = 0; frame < 600 && !PopupPurchaseSummary.Instance.IsVisible; frame++)
        {
            Assert.False(PopupDailyRewards.Instance.IsVisible, "The daily reward opened between Buy and the thanks.");
            game.Step();
        }

        Assert.Same(PopupPurchaseSummary.Instance, PopupController.Instance.TopMostPopup);
        game.Tap("PopupPurchaseSummary > Collect");
        game.Tap("SharedPopupCloseButton");

        // Once the player has done, it opens after all.
        game.WaitUntil(() => PopupDailyRewards.Instance.IsVisible, 10);
    }

    [Fact]
    public void A_toast_waits_below_a_popup_until_the_popup_closes()
    {
        using var game = GameDriver.Boot(Voyages.SkipTutorials);
        game.Tap("HUDSettingsButton");
        ToastManager.Instance.CreateToast(null, "Milestone!");
        game.Wait(0.5);
        // The toast was created while the settings were open, so it is held back and does not yet
        // count among the active ones.
        Assert.Empty(ToastManager.Instance.ActiveToastObjects);

        game.Tap("SharedPopupCloseButton");
        game.WaitUntil(() => ToastManager.Instance.ActiveToastObjects.Count == 1, 2);
    }

    [Fact]
    public void A_toast_that_is_showing_when_a_popup_opens_steps_back_beneath_it()
    {
        using var game = GameDriver.Boot(Voyages.SkipTutorials);
        ToastManager.Instance.CreateToast(null, "Capacity x2");
        game.Wait(0.5);
        // Measured before the popup opens, to show below that the toast lies where the close
        // button will be; without that overlap the drawing order would not matter.
        var toast = ScreenSpace.BoxOf(ToastManager.Instance.ActiveToastObjects[0]);
        game.Tap("HUDSettingsButton");
        game.WaitFor("SharedPopupCloseButton");

        Assert.True(toast.Overlaps(ScreenSpace.BoxOf(game.Find("SharedPopupCloseButton"))), "The toast is not where the close button is.");
        // The toast must still be there: it goes beneath the popup and is not removed.
        Assert.Single(ToastManager.Instance.ActiveToastObjects);
        var (toasts, popup) = (ToastManager.Instance.Node.Require<Canvas>(), PopupController.Instance.TopMostPopup?.RootCanvas);
        // The lower sorting order is drawn first and so ends up underneath. If no popup were open,
        // the comparison with null would be false and the test would fail.
        Assert.True(toasts.SortingOrder < popup?.SortingOrder, "The toast draws over the popup.");

        game.Tap("SharedPopupCloseButton");
        game.Step();
        Assert.Equal(UiOrder.Toasts, toasts.SortingOrder);
    }

    [Fact]
    public void An_event_s_offer_waits_until_the_event_has_welcomed_the_player()
    {
        using var game = GameDriver.Boot(state =>
        {
            LiveEvents.StartInEvent(state, lines: 3);
            // Marks the event's tutorial as not yet done, so that the welcome plays on arrival and
            // the offer has something to wait for.
            state.FindOrCreateEventState(state.CurrentLocationId).HasCompletedEventTutorial = false;
        });
        game.WaitUntil(() => TutorialEvent.Instance.IsShowing, 5);
        game.Wait(3);
        Assert.False(PopupEventOffer.Instance.IsVisible);
    }

    [Fact]
    public void NothingOpensOverAHarbourBeforeThePlayerHasSeenIt()
    {
        using var game = GameDriver.Boot(state => LiveEvents.StartInEvent(state, lines: 3));
        AssertSeenFirst();

        // A return after a while: the welcome back is the player's own, and what opens by itself waits until the harbour is seen.
        game.Restart(TimeSpan.FromHours(13));
        game.WaitFor("PopupIdleIncome > Frame");
        game.Tap("PopupIdleIncome > Collect");
        AssertSeenFirst();

        void AssertSeenFirst()
        {
            // Starts the clock on entry. The popup must come between 1.9 and 3 seconds later; the
            // wait allows 6, so a late one is reported by the range check.
            var shown = game.TimePlayed;
            game.WaitUntil(() => PopupController.Instance.IsPopupVisible, 6);
            Assert.Same(PopupEventOffer.Instance, PopupController.Instance.TopMostPopup);
            Assert.InRange((game.TimePlayed - shown).TotalSeconds, 1.9, 3);
            PopupController.Instance.HideAll();
        }
    }

    [Fact]
    public void AfterAVideoNothingOpensThatThePlayerDidNotAskFor()
    {
        using var game = GameDriver.Boot(state =>
        {
            LiveEvents.StartInEvent(state, lines: 3);
            LiveEvents.PutOffOfferPrompt(state);
        });
        game.Wait(3);
        // Makes the event offer due just before the video, so that the quiet afterwards is
        // restraint and not merely a timer still running.
        TimerManager.Instance.SetTimeLeft(game.Event.EventOfferInterstitialTimerId, 0);
        game.OpenBottle(RewardDropTypes.Gems, "5");
        game.WatchVideo("PopupFreeOffer > Watch Ad");
        for (int frame = 0; frame < 5 * 60; frame++)
        {
            Assert.False(PopupController.Instance.IsPopupVisible, $"{PopupController.Instance.TopMostPopup} opened after the video.");
            game.Step();
        }

        // Coming back to the game is another matter.
        game.Away(TimeSpan.FromSeconds(30));
        // The offer was only held back, so a return from outside the game brings it up.
        game.WaitUntil(() => PopupEventOffer.Instance.IsVisible, 6);
    }
}
