namespace Harborline.Game.Core.Assets;

/// <summary>Shows a picture from the web in the image on its node, and a placeholder until it has arrived. Nothing is cached.</summary>
public sealed class RemoteImageLoader : BaseComponent
{
    private Routine? download;
    private IHttpTransfer? transfer;
    private Sprite? picture;

    public string? Url { get; set; }
    public Sprite? DefaultSprite { get; set; }

    /// <summary>Degrees a second while loading; only a positive speed turns the image.</summary>
    public float LoadingSpinSpeed { get; set; }

    public bool IsLoading { get; private set; }
    public Image ImageComponent => Node.Require<Image>();

    /// <summary>Gives the image a new loader in place of any that it has.</summary>
    public static RemoteImageLoader AddToImage(Image image, string? url)
    {
        image.Node.Get<RemoteImageLoader>()?.DestroyNow();
        return image.Node.AddComponent(
            new RemoteImageLoader { Url = url, DefaultSprite = AssetManager.FindSprite("refresh-arrow-spin"), LoadingSpinSpeed = -20 });
    }

    public void Refresh()
    {
        Release();
        ImageComponent.Sprite = DefaultSprite;
        if (!string.IsNullOrEmpty(Url))
            download = StartRoutine(Download(Url));
    }

    protected override void OnStart() => Refresh();

    protected override void OnUpdate() =>
        Node.Rotation = IsLoading && LoadingSpinSpeed > 0 ? Node.Rotation + LoadingSpinSpeed * Clock.DeltaTime : 0;

    protected override void OnDestroy() => Release();

    private IEnumerator<Wait> Download(string url)
    {
        IsLoading = true;
        var started = transfer = Host.Http.Send(HttpCall.Get(url));
        yield return Wait.Until(() => started.IsDone);

        picture = started.Reply is { IsSuccess: true } reply ? Sprite.Decode(url, reply.Body) : null;
        ImageComponent.Sprite = picture ?? DefaultSprite;
        transfer = null;
        IsLoading = false;
    }

    private void Release()
    {
        download?.Stop();
        transfer?.Abort();
        picture?.Unload();
        IsLoading = false;
    }
}
