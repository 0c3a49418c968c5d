namespace Harborline.Game.Economy.Shortfall;

// TODO(harbour): offer what is missing for gems.
public sealed class PopupLazyPurchase : BasePopup<PopupLazyPurchase>
{
    public void ShowLazyPurchase(string type, double cost, SeasonLocationState location, Action? confirm = null) => Show();
}
