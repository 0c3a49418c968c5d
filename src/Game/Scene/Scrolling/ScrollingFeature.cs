/*
 * Registers the camera's scrolling bounds with the world and the arrow callouts with the HUD.
 */
namespace Harborline.Game.Scene.Scrolling;

public sealed class ScrollingFeature : Feature
{
    public override void Register(SceneParts parts)
    {
        parts.World(BuildScrollingArea);
        parts.Hud(ArrowCalloutLayout.Build);
    }

    /// <summary>
    /// Offset puts the lower edge at ScrollBottom, so subtracting that from the padding brings the
    /// upper edge to SceneHeight + ScrollHeadroom.
    /// </summary>
    private static GameScrollingArea BuildScrollingArea() => new GameScrollingArea
    {
        Offset = new Vector2(0, SceneGeometry.ScrollBottom),
        Padding = new Vector2(0, SceneGeometry.ScrollHeadroom - SceneGeometry.ScrollBottom),
        Footroom = SceneGeometry.Footroom,
    }.With(new Collider());
}
