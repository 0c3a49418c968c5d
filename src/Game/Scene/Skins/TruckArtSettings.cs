namespace Harborline.Game.Scene.Skins;

/// <summary>What the truck needs to know of its picture.</summary>
public sealed class TruckArtSettings : Component
{
    /// <summary>The picture moves by an animator with the triggers "move" and "stop", not by turning wheels.</summary>
    public bool IsAnimated { get; init; }

    /// <summary>The load on its bed.</summary>
    public required Node FishBox { get; init; }
}
