namespace Harborline.Game.Events.Shop;

/// <summary>What is sold inside an event: its store, its daily deals and its offers.</summary>
public sealed class EventShopFeature : Feature
{
    public override void Register(SceneParts parts)
    {
        parts.Manager<EventOfferManager>();
        parts.Manager<EventDailyDealManager>();
        parts.Popup(PopupEventStoreLayout.Build);
        parts.Popup(() => OfferPopupLayout.Build(view => new PopupEventOffer { View = view }));
    }
}
