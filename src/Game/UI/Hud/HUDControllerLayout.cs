namespace Harborline.Game.UI.Hud;

// TODO(core): the HUD's controller and its canvases.
public static class HUDControllerLayout
{
    public static SceneObject Build(IEnumerable<SceneObject> pieces) => Canvas.OnScreen().Named("HUD").Add(pieces);
}
