using System.Globalization;

namespace Harborline.Game.Store.NoAds;

/// <summary>The panel that sells a life without videos. It is gone once that is bought, and while it is not on sale.</summary>
public sealed class NoAdsOffer : BaseComponent
{
    private const float DefaultPrice = 13.99f;

    public required Node NoAds { get; init; }

    public required Button PurchaseBtn { get; init; }

    public required UILabel BuyButtonLabel { get; init; }

    public void Refresh()
    {
        var setting = GameSettingsManager.FindActiveNoAdsSetting();
        float price = setting is { Price: not 0 } ? setting.Price : DefaultPrice;

        // The price that the store will charge once it has said it, as on every other button that sells for money.
        BuyButtonLabel.Text = setting is null
            ? "$" + price.ToString(CultureInfo.InvariantCulture)
            : IAPManager.LocalizedPriceFor(setting.IAPId, price);
        PurchaseBtn.IsInteractable = setting is not null && !GameState.HasPurchasedNoAds;
        NoAds.SetActive(PurchaseBtn.IsInteractable);
    }

    public void PurchaseBtnPressed()
    {
        if (GameSettingsManager.FindActiveNoAdsSetting() is not { } setting)
            return;

        PurchaseBtn.IsInteractable = false;
        IAPManager.Instance.BuyProductID(setting.IAPId, On_IAP_Purchase_Success, On_IAP_Purchase_Fail);
    }

    protected override void OnEnable() => Refresh();

    private void On_IAP_Purchase_Success(IAPPurchaseInfo purchase)
    {
        OverlayMessage.Show(Language.Lookup("noads-success", "You are now Ad Free!"));
        Refresh();
    }

    private void On_IAP_Purchase_Fail()
    {
        OfferScreens.ShowPurchaseError();
        Refresh();
    }
}
