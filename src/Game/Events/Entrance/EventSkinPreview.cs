namespace Harborline.Game.Events.Entrance;

/// <summary>Borrows an event's skin for a screen that shows its art from elsewhere, until another takes its place.</summary>
public sealed class EventSkinPreview : BaseComponent
{
    private int latestRequest;

    /// <summary>The skin that was last asked for, once it has arrived.</summary>
    public LocationSkin? Skin { get; private set; }

    private LocationSkin? Borrowed
    {
        get;
        set
        {
            GiveBack(field);
            field = value;
        }
    }

    /// <param name="arrived">Is given none when the skin cannot be had. It is not called if a later request has overtaken this one.</param>
    public void Request(EventSetting ev, Action<LocationSkin?>? arrived = null)
    {
        var request = ++latestRequest;
        Skin = null;
        LocationSkinManager.GetSkin(ev.LocationSkinId, skin =>
        {
            if (!this.IsAlive || request != latestRequest)
            {
                GiveBack(skin);
                return;
            }

            // After a failure the old pictures are still on show.
            if (skin is not null)
                Borrowed = Skin = skin;
            arrived?.Invoke(skin);
        });
    }

    protected override void OnDestroy() => Borrowed = null;

    private static void GiveBack(LocationSkin? skin)
    {
        if (skin?.LocationAssetBundle is { } bundle)
            RemoteAssetManager.Unload(bundle.Name, unloadAllLoadedObjects: true);
    }
}
