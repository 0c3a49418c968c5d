namespace Harborline.Game.UI.Labels;

/// <summary>Gives the image or sprite renderer on its node a picture that depends on the location.</summary>
public abstract class LocationSprite : BaseComponent
{
    /// <summary>Empty for wherever the player is.</summary>
    public string LocationId { get; set; } = "";

    public bool RefreshOnLocationChange { get; set; } = true;

    /// <summary>Leaves the picture as it is when the location has none.</summary>
    public void Refresh()
    {
        if (!this.IsAlive || Choose(LocationId.Length > 0 ? LocationId : GameState.CurrentLocationId) is not { } sprite)
            return;
        Node.Get<Image>()?.Sprite = sprite;
        Node.Get<SpriteRenderer>()?.Sprite = sprite;
    }

    protected abstract Sprite? Choose(string locationId);

    protected override void OnStart()
    {
        GameEvents.OnLocationChanged += OnLocationChanged;
        Refresh();
    }

    protected override void OnDestroy() => GameEvents.OnLocationChanged -= OnLocationChanged;

    private void OnLocationChanged()
    {
        if (RefreshOnLocationChange)
            Refresh();
    }
}

/// <summary>One of the location's currency pictures.</summary>
public sealed class CurrencySprite : LocationSprite
{
    public CurrencySpriteType CurrencyType { get; set; }

    protected override Sprite? Choose(string locationId) =>
        (EventManager.IsEventId(locationId)
            ? GameSettingsManager.FindEvent(locationId)?.CurrencySkin
            : GameSettingsManager.FindLocation(locationId)?.CurrencySkin)?.GetSprite(CurrencyType);
}

/// <summary>The location's pearl.</summary>
public sealed class PearlsSprite : LocationSprite
{
    protected override Sprite? Choose(string locationId) => GameSettingsManager.FindLocation(locationId)?.PearlIconSprite;
}

/// <summary>A crate's icon, which is the event's own inside an event.</summary>
public sealed class LocationCrateSprite : LocationSprite
{
    public CrateSkinType CrateSkinType { get; set; }

    protected override Sprite? Choose(string locationId) => CrateSkinsPrefab.Reference
        .GetSkinByType(EventManager.IsEventId(locationId) ? CrateSettingsQuery.EventCrateSkinFromMain(CrateSkinType) : CrateSkinType)
        ?.IconSprite;
}
