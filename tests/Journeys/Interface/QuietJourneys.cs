namespace Harborline.Journeys.Tests.Interface;

/// <summary>When the screen counts as free for what opens by itself: no popup up, nothing under way, and a moment's settling.</summary>
public sealed class QuietJourneys
{
    [Fact]
    public void The_screen_settles_for_a_moment_after_a_popup_closes()
    {
        using var game = GameDriver.Boot(Voyages.SkipTutorials);
        game.WaitUntil(() => PopupController.IsQuiet);
        game.Tap("HUDSettingsButton");
        Assert.False(PopupController.IsQuiet);

        game.Tap("SharedPopupCloseButton");
        game.WaitUntil(() => !PopupController.Instance.IsPopupVisible);
        for (var frame = 0; frame < Clock.UpdatesPerSecond / 3; frame++)
        {
            Assert.False(PopupController.IsQuiet, "The screen counted as free the moment that the popup had gone.");
            game.Step();
        }

        game.WaitUntil(() => PopupController.IsQuiet, 1);
    }

    [Fact]
    public void A_purchase_under_way_keeps_the_screen_busy_after_the_clock_has_synced_again()
    {
        using var game = GameDriver.Boot(Voyages.SkipTutorials);
        game.WaitUntil(() => PopupController.IsQuiet);
        var gems = GameSettingsManager.Instance.Settings?.StoreGemOffers?[0].Key ?? throw new InvalidOperationException("No gems on sale.");
        IAPManager.Instance.BuyProductID(gems, null, null);
        game.WaitFor("PurchaseSheet > Buy");

        // The player leaves the game over the purchase sheet, and comes back to it.
        game.Away(TimeSpan.FromMinutes(1));
        game.WaitUntil(() => TimeManager.ServerTimeSetThisSession && !TimeManager.IsSyncing);
        game.Wait(2);
        Assert.False(PopupController.IsQuiet, "The screen counted as free in the middle of a purchase.");

        game.Tap("PurchaseSheet > Buy");
        game.WaitUntil(() => !IAPManager.IsPurchasing);
        PopupController.Instance.HideAll();
        // A return asks for a first look at the harbour before anything may open by itself.
        game.WaitUntil(() => PopupController.IsQuiet, 3);
    }
}
