namespace Harborline.Game.Store.Shelves;

/// <summary>Puts the rack of crates back to its start, where the free one is, whenever the store opens.</summary>
public sealed class StoreCratesController : Component
{
    public required ScrollView Rack { get; init; }

    protected override void OnEnable() => Rack.Offset = 0;
}
