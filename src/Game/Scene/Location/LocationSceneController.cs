namespace Harborline.Game.Scene.Location;

/// <summary>Shows the bare outdoor art with two markers on the scene's extent, for looking at a place on its own.</summary>
public sealed class LocationSceneController : OutdoorArtHost
{
    public required Node MinPositionMarker { get; init; }
    public required Node MaxPositionMarker { get; init; }

    protected override void OnUpdate() =>
        (MinPositionMarker.Position, MaxPositionMarker.Position) = (Vector2.Zero, new Vector2(MaxX, MaxY));
}
