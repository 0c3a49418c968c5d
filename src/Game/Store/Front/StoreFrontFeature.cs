namespace Harborline.Game.Store.Front;

/// <summary>The store and the ways into it.</summary>
public sealed class StoreFrontFeature : Feature
{
    public override void Register(SceneParts parts)
    {
        parts.Popup(PopupStoreLayout.Build);
    }
}
