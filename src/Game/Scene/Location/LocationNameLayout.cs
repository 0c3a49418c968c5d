/*
 * Builds the sign from a board, an icon and a label, and hands the last two to a
 * LocationInfoComponent, which fills them when it starts.
 */
namespace Harborline.Game.Scene.Location;

/// <summary>The signboard that names a place.</summary>
public static class LocationNameLayout
{
    public static LocationInfoComponent Build()
    {
        var icon = new SpriteRenderer().At(-72, 34).Scaled(0.62f);
        var name = new Label { FontSize = 17, MinFontSize = 11, Wraps = false, OutlineColor = Theme.Ink, OutlineWidth = 2 };
        return new LocationInfoComponent { NameLabel = name, IconSpriteRenderer = icon }.Add(
            new SpriteRenderer { Sprite = Art.Get("Place-Sign") },
            icon,
            name.Sized(136, 28).At(19, 34));
    }
}
