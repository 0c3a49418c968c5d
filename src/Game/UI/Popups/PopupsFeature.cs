namespace Harborline.Game.UI.Popups;

/// <summary>The two popups that belong to no feature.</summary>
public sealed class PopupsFeature : Feature
{
    public override void Register(SceneParts parts)
    {
        parts.Popup(PopupMessageLayout.Build);
        parts.Popup(PopupQuitGameLayout.Build);
    }

    public override void ResetForRestart() => PopupQuitGame.Forget();
}
