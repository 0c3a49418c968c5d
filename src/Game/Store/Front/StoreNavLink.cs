namespace Harborline.Game.Store.Front;

/// <summary>A tab of a store, lit when its section was the last one asked for.</summary>
public sealed class StoreNavLink : Component
{
    public required Graphic ActiveBanner { get; init; }

    public required string TargetTab { get; init; }

    public bool IsActive { get; set; }

    public void ToggleActive() => ActiveBanner.Node.SetActive(IsActive);

    public void OnClicked() => Node.GetAbove<IStoreScreen>()?.ShowSection(TargetTab);
}
