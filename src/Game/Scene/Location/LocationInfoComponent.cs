/*
 * Fills whichever of its label and icons are set from one location's settings, at the start and
 * whenever Refresh is called.
 */
namespace Harborline.Game.Scene.Location;

/// <summary>Shows a location's name and icon.</summary>
public sealed class LocationInfoComponent : BaseComponent
{
    public Label? NameLabel { get; init; }
    public Image? IconImage { get; init; }
    public SpriteRenderer? IconSpriteRenderer { get; init; }

    /// <summary>Empty for the current location.</summary>
    public string LocationId { get; set; } = "";

    public void Refresh()
    {
        // The current id is stored here, so later refreshes keep to that place even after the
        // player has travelled.
        if (LocationId.Length == 0)
            LocationId = GameState.CurrentLocationId;
        if (GameSettingsManager.FindLocation(LocationId) is not { } location)
            return;
        IconImage?.Sprite = SettingArt.Find(location.IconName);
        IconSpriteRenderer?.Sprite = SettingArt.Find(location.IconName);
        // The current event's name, if there is one, wins over the location's own.
        NameLabel?.Text = EventManager.CurrentLocationEventSetting?.Name ?? location.Name;
    }

    protected override void OnStart() => Refresh();
}
