namespace Harborline.Journeys.Tests.Store;

public sealed class InterruptionJourneys
{
    [Fact]
    public void A_daily_reward_that_falls_due_waits_until_the_purchase_has_said_thank_you()
    {
        using var game = StoreTrip.Begin();
        game.State.LastDailyRewardCollectTime = 0;
        game.Tap("More Gems");
        game.WaitFor("StoreGemOfferListItem#1");

        // The player takes a while over the purchase sheet, and the game comes back from it as from a pause.
        game.Tap("StoreGemOfferListItem#1");
        game.Wait(5);
        game.Tap("PurchaseSheet > Buy");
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
        Assert.Empty(ToastManager.Instance.ActiveToastObjects);

        game.Tap("SharedPopupCloseButton");
        game.WaitUntil(() => ToastManager.Instance.ActiveToastObjects.Count == 1, 2);
    }

    [Fact]
    public void An_event_s_offer_waits_until_the_event_has_welcomed_the_player()
    {
        using var game = GameDriver.Boot(state =>
        {
            LiveEvents.StartInEvent(state, lines: 3);
            state.FindOrCreateEventState(state.CurrentLocationId).HasCompletedEventTutorial = false;
        });
        game.WaitUntil(() => TutorialEvent.Instance.IsShowing, 5);
        game.Wait(3);
        Assert.False(PopupEventOffer.Instance.IsVisible);
    }
}
