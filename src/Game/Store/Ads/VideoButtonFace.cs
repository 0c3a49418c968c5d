namespace Harborline.Game.Store.Ads;

/// <summary>The icon and caption of a button that plays a video, or pays at once for a player who bought no-ads.</summary>
public sealed class VideoButtonFace : BaseComponent
{
    public required Image Icon { get; init; }
    public required UILabel Caption { get; init; }

    public static VideoButtonFace Build(float textSize = Theme.LargeText)
    {
        var face = new VideoButtonFace { Icon = Kit.Icon("Icon-Video", 30), Caption = Kit.Outlined("", textSize).AtMost(116) };
        Kit.Row(face.Icon, face.Caption).Gap(6).With(face);
        return face;
    }

    /// <summary>A whole button that wears one.</summary>
    public static Button Button(out VideoButtonFace face) => Kit.Button(Tone.Go, Build().As(out face)).Named("Watch Ad");

    /// <summary>Reads "Watch Ad", or "Free" when no video will play.</summary>
    public void Refresh() => Show(GameState.NoAdsState.IsNoAds, isFree: GameState.NoAdsState.IsNoAds);

    public void Show(bool isNoAds, bool isFree)
    {
        Icon.Sprite = Art.Get(isNoAds ? "Icon-No-Ads" : "Icon-Video");
        Caption.Show(isFree, static free => free ? Language.Lookup("noads-free", "Free") : Language.Lookup("watch-ad", "Watch Video"));
    }
}
