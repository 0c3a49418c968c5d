namespace Harborline.Game.Scene.Map;

public enum MapMarkerSkinType
{
    GreenHills,
    Desert,
    FallTrees,
    City,
}

/// <summary>The keys of the sprites with which one kind of countryside is drawn on the map.</summary>
public sealed record MapMarkerSkinAssets(
    MapMarkerSkinType SkinType, string[] TreeSprites, string[] HillSprites, string[] MountainSprites, string[] BuildingSprites);

/// <summary>The kinds of countryside beside the map's markers.</summary>
public static class MapMarkerSkinsPrefab
{
    private static readonly MapMarkerSkinAssets[] Skins =
    [
        new(MapMarkerSkinType.GreenHills, ["Map-Oak", "Map-Pine"], ["Map-Hill-Green"], ["Map-Mountain"], ["Map-Cottage", "Map-Cabin"]),
        new(MapMarkerSkinType.Desert, ["Map-Palm"], ["Map-Hill-Sand"], ["Map-Mesa"], ["Map-Hut"]),
        new(MapMarkerSkinType.FallTrees, ["Map-Maple"], ["Map-Hill-Autumn"], ["Map-Mountain"], ["Map-Cabin"]),
        new(MapMarkerSkinType.City, ["Map-Oak"], ["Map-Hill-Paved"], ["Map-Mountain"], ["Map-Block"]),
    ];

    public static MapMarkerSkinAssets? AssetsForType(MapMarkerSkinType type)
    {
        var assets = Array.Find(Skins, skin => skin.SkinType == type);
        if (assets is null)
            Log.Warning("Failed to find skin for marker type: " + type);
        return assets;
    }
}
