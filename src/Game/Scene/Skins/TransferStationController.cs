namespace Harborline.Game.Scene.Skins;

/// <summary>Says where in the picture of a store its stock is shown.</summary>
public sealed class TransferStationController : Component
{
    public required Node FillRoot { get; init; }
}
