namespace Harborline.Game.UI.Toasts;

/// <summary>The short-lived texts that never block the game.</summary>
public sealed class ToastsFeature : Feature
{
    public override void Register(SceneParts parts)
    {
        parts.Overlay(ToastsLayout.BuildToasts);
        parts.Overlay(ToastsLayout.BuildOverlayMessages);
        parts.Template(Template.Of(FadingText.TemplateName, ToastsLayout.BuildFadingText));
    }
}
