namespace Harborline.Game.Scene.Location;

/// <summary>Finishes outdoor art that has just been placed: puts up the name sign and lifts the land above the sea.</summary>
public sealed class LocationSceneComponent : BaseComponent
{
    public const string NameTemplate = "[Label] Location Name";

    public void Initialize()
    {
        foreach (var marker in Node.GetAllBelow<SceneMarkerLocationName>(includeInactive: true))
        {
            foreach (var old in marker.Node.AllChildren())
                old.DestroyNow();
            AssetManager.FindPrefab(NameTemplate)?.InstantiateNode(marker.Node);
        }

        if (Node.GetBelow<SceneBottomAnchor>() is not { } bottom)
            return;
        (bottom.SortingLayerName, bottom.SortingOrder) = (SortingLayer.Gameplay.Name(), 0);
        bottom.SetSortingLayer();
    }
}

/// <summary>Marks where in a location's art its name sign stands.</summary>
public sealed class SceneMarkerLocationName : Component;
