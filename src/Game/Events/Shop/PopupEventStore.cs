/*
 * Matches the pearl heading and header colour to the current location, on showing and on each
 * update while visible.
 */
namespace Harborline.Game.Events.Shop;

/// <summary>The store inside an event, in that event's colour and currency.</summary>
public sealed class PopupEventStore : StorePopup<PopupEventStore>
{
    public required UILabel PearlsLabel { get; init; }
    public required Graphic TopUIColor { get; init; }

    protected override void OnShow() => Refresh();

    protected override void OnUpdate()
    {
        if (IsVisible)
            Refresh();
    }

    private void Refresh()
    {
        PearlsLabel.Text = CurrencyLookup.LocationSkin.PearlPlural;
        // Without a skin the header keeps the colour it has.
        if (LocationSkinManager.Instance.CurrentLocationSkin is { } skin)
            TopUIColor.Color = skin.UIColors.TopHUDBg;
    }
}
