namespace Harborline.Game.Scene.Skins;

/// <summary>A curtain that fades in while a location's art loads, and out again.</summary>
public sealed class PopupLocationLoading : FadingPopup<PopupLocationLoading>
{
    public override void Show()
    {
        base.Show();
        Fade(FaintestAlpha, 1, FadeDuration);
    }
}
