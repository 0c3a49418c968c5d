namespace Harborline.Game.Economy.Captains.Costumes;

/// <summary>Holds the bundle with the costumes' art for the whole run.</summary>
public sealed class CostumeManager : BaseGameManager<CostumeManager>
{
    private const string BundleName = "costumes";

    // One object for each skin, so that "is this the costume that is shown?" is a comparison of references.
    private readonly Dictionary<string, CaptainCharacterSkin?> skins = [];

    public AssetBundle? CostumeAssetBundle
    {
        get;
        set
        {
            field = value;
            skins.Clear();
        }
    }

    public bool HasCostumesCached() => RemoteAssetManager.HasBundleCached(BundleName);

    public static CaptainCharacterSkin? CostumeSkinFromAssetBundle(string? skinAssetName)
    {
        if (Existing is not { CostumeAssetBundle: { } bundle } manager || string.IsNullOrEmpty(skinAssetName))
            return null;
        if (!manager.skins.TryGetValue(skinAssetName, out var skin))
            manager.skins[skinAssetName] = skin = bundle.LoadAsset<CaptainCharacterSkin>(skinAssetName)?.WithSpritesFrom(bundle.LoadSprite);
        return skin;
    }

    /// <summary>Downloads the bundle when needed; the callback gets null on failure.</summary>
    public void GetCostumesBundle(Action<AssetBundle?> callBack) => RemoteAssetManager.LoadBundle(BundleName, callBack);

    public void LoadCachedCostumesBundle(Action<AssetBundle?> callBack) => GetCostumesBundle(callBack);
}
