/*
 * Keeps the rail's offer icons in step with the current event. ShouldShow decides whether there is
 * anything to list, GetDataItems supplies the offers up to the limit, and OnUpdate rebuilds the
 * list when the two disagree. Changes of location and purchases also rebuild it.
 */
namespace Harborline.Game.Events.Hud;

/// <summary>The event's offers on the rail, from when the player has enough boats to care.</summary>
public sealed class EventOfferHUDList : UIListController<EventOfferHUDIcon, EventOfferState>
{
    private bool animateIcons;

    public int OfferDisplayLimit { get; init; } = 2;

    private static bool ShouldShow =>
        EventManager.CurrentLocationEventState is { } current
        && current.LocationState.BoatsAdded >= DefaultSettings.EventOfferMinRowCount
        && EventOfferManager.Instance.FirstActiveOffer(current, EventOfferManager.AnyPath) is not null;

    protected override IReadOnlyList<EventOfferState> GetDataItems() =>
        ShouldShow && EventManager.CurrentLocationEventState is { } current ? [.. current.ActiveOffers.Take(OfferDisplayLimit)] : [];

    protected override void RefreshDisplayItem(EventOfferHUDIcon item, EventOfferState data)
    {
        // Set before Refresh, which falls back on this offer when the first path has none active.
        item.Offer = data;
        item.Refresh(animateIcons);
    }

    protected override void OnStart()
    {
        GameEvents.OnLocationChanged += RefreshAnimated;
        EventOfferManager.OnOfferPurchased += OnOfferPurchased;
    }

    protected override void OnUpdate()
    {
        // Compares two booleans, as > binds tighter than !=. Offers due with 0 icons, or none due
        // with 1 icon, lead to a rebuild; agreement costs nothing more.
        if (ShouldShow != CurrentDisplayItems.Length > 0)
            RefreshAnimated();
    }

    protected override void OnDestroy()
    {
        GameEvents.OnLocationChanged -= RefreshAnimated;
        EventOfferManager.OnOfferPurchased -= OnOfferPurchased;
    }

    /// <summary>
    /// The flag is down here, so a purchase updates the icons without asking for the bounce.
    /// </summary>
    private void OnOfferPurchased(OfferSettingBase offer) => Refresh();

    private void RefreshAnimated()
    {
        // RefreshDisplayItem reads the flag during Refresh, so it is raised just for that call.
        animateIcons = true;
        Refresh();
        animateIcons = false;
    }
}
