namespace Harborline.Game.Economy.Captains.Costumes;

/// <summary>Holds the bundle of the captains' costumes, which the boot loads.</summary>
public sealed class CostumeManager : BaseGameManager<CostumeManager>
{
    private const string BundleId = "costumes";

    public AssetBundle? CostumeAssetBundle { get; set; }

    // TODO(cards): read the skin from the bundle.
    public static CaptainCharacterSkin? CostumeSkinFromAssetBundle(string? skinAssetName) => null;

    public bool HasCostumesCached() => RemoteAssetManager.HasBundleCached(BundleId);

    public void GetCostumesBundle(Action<AssetBundle?> callBack) => RemoteAssetManager.LoadBundle(BundleId, callBack);

    public void LoadCachedCostumesBundle(Action<AssetBundle?> callBack) => GetCostumesBundle(callBack);
}
