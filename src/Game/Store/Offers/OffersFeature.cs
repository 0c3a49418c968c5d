namespace Harborline.Game.Store.Offers;

public sealed class OffersFeature : Feature
{
    // The pair keeps the room of two buttons while it shows one, so it stands last.
    private const int RailOrder = 100;

    public override void Register(SceneParts parts)
    {
        parts.Manager<OfferManager>();
        parts.Hud(IAPProfitBoostHUD.Build, RailOrder - 1);
        parts.Hud(OfferHUDIcon.Build, RailOrder);
        parts.Popup(() => OfferPopupLayout.Build(view => new PopupOffer { View = view }));
        parts.Popup(PopupPermanentOfferLayout.Build);
    }
}
