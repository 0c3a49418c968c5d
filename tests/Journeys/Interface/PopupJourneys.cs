/*
 * Drives the popup stack and the toasts in a booted game and checks the order in which they come
 * and go. The popup tests work through PopupController, one with taps and one with HideAll, while
 * the toast test counts frames and seconds. xUnit builds a new instance for each test, so no test
 * inherits another's popups.
 */
namespace Harborline.Journeys.Tests.Interface;

public sealed class PopupJourneys : IDisposable
{
    private readonly GameDriver game = GameDriver.Boot(Voyages.SkipTutorials);

    public void Dispose() => game.Dispose();

    [Fact]
    public void PopupsStackAndTheCloseButtonTakesThemOffFromTheTop()
    {
        IPopup[] stack = [PopupSettings.Instance, PopupCloudSave.Instance, PopupQuitGame.Instance];
        game.Tap("HUDSettingsButton");
        game.Tap("PopupSettings > Load");
        game.Press(Key.Escape);
        game.Wait(0.5);

        Assert.Equal([50, 100, 150], stack.Select(popup => popup.RootCanvas?.SortingOrder));
        Assert.False(game.CanTap("HUDSettingsButton"));

        foreach (var top in stack.Reverse())
        {
            Assert.Same(top, PopupController.Instance.TopMostPopup);
            // The button in the HUD can be reached exactly when the popup on top says that it
            // shows the bottom HUD.
            Assert.Equal(top.GetShowBottomHUD, game.CanTap("HUDSettingsButton"));
            game.Tap("SharedPopupCloseButton");
        }

        Assert.False(PopupController.Instance.IsPopupVisible || game.Sees("SharedPopupCloseButton"));
    }

    [Fact]
    public void HidingAllSkipsNoPopupWhenOneOfThemBringsAnotherToTheTop()
    {
        PopupMessage.Show("First", "");
        PopupSettings.Instance.Show();
        PopupQuitGame.Instance.Show();
        GameEvents.OnPopupStateChanged += ReorderOnce;

        PopupController.Instance.HideAll();

        Assert.False(PopupController.Instance.IsPopupVisible);

        static void ReorderOnce()
        {
            // Unsubscribes first, so that a state change raised by Show cannot call this again.
            GameEvents.OnPopupStateChanged -= ReorderOnce;
            PopupSettings.Instance.Show();
        }
    }

    [Fact]
    public void ToastsEnterOneAFrameReuseTheOldestAndAreGoneAfterThreeSeconds()
    {
        var toasts = ToastManager.Instance;
        for (int i = 1; i <= 4; i++)
            toasts.CreateToast(null, $"Toast {i}");

        game.Step(2);
        Assert.Equal(2, toasts.ActiveToastObjects.Count);
        game.Wait(0.6);
        // Four toasts went in and two objects remain, so the later two have displaced the first
        // two.
        Assert.Equal(["Toast 3", "Toast 4"], toasts.ActiveToastObjects.Select(toast => toast.Require<Toast>().Message.Text));
        Assert.Equal(-10, toasts.ActiveToastObjects[^1].AnchoredPosition.X, 2);

        game.Wait(2.6);
        Assert.Empty(toasts.ActiveToastObjects);
    }
}
