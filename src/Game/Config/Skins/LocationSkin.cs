namespace Harborline.Game.Config.Skins;

/// <summary>The art of one location, as its bundle describes it. Every picture is named by a sprite's key.</summary>
public sealed class LocationSkin
{
    [JsonKey("locationId")] public string LocationId { get; set; } = "";
    [JsonKey("outdoor")] public string? OutdoorSceneArtName { get; set; }
    [JsonKey("preview")] public string? UISceneArtName { get; set; }
    [JsonKey("dock")] public string? DockArtName { get; set; }
    [JsonKey("truck")] public string? TruckArtName { get; set; }
    [JsonKey("station")] public string? TransferStationArtName { get; set; }
    [JsonKey("binFront")] public string? FishBinFrontImageName { get; set; }
    [JsonKey("binBack")] public string? FishBinBackImageName { get; set; }
    [JsonKey("banner")] public string? SceneBannerName { get; set; }
    [JsonKey("icon")] public string? IconName { get; set; }
    [JsonKey("currency")] public CurrencySkin? CurrencySkin { get; set; }
    [JsonKey("colors")] public LocationUIColors UIColors { get; set; } = new();
    [JsonKey("characters")] public List<CaptainCharacterSkin> CharacterSkins { get; set; } = [];

    public AssetBundle? LocationAssetBundle { get; set; }

    /// <summary>Every sprite of the bundle.</summary>
    public IReadOnlyList<Sprite> Sprites { get; set; } = [];

    public Sprite? OutdoorSceneArt => findSprite(OutdoorSceneArtName);
    public Sprite? UISceneArt => findSprite(UISceneArtName);
    public Sprite? DockArt => findSprite(DockArtName);
    public Sprite? TruckArt => findSprite(TruckArtName);
    public Sprite? TransferStationArt => findSprite(TransferStationArtName);
    public Sprite? FishBinFrontImage => findSprite(FishBinFrontImageName, "Fish-Bin-Front");
    public Sprite? FishBinBackImage => findSprite(FishBinBackImageName, "Fish-Bin-Back");
    public Sprite? SceneBanner => findSprite(SceneBannerName);
    public Sprite? Icon => findSprite(IconName);

    /// <summary>The bundle's sprite of that name, or else the built-in one.</summary>
    public Sprite? findSprite(string? spriteName, string defaultSpriteName = "")
    {
        var name = SettingText.Or(spriteName, defaultSpriteName);
        return Sprites.FirstOrDefault(sprite => sprite.Name == name) ?? SettingArt.Find(name);
    }

    /// <summary>Templates are code, which a bundle never holds, so the answer is always a built-in one.</summary>
    public Template? findPrefab(string? prefabName, string defaultPrefabName) =>
        AssetManager.Instance.FindPrefab(SettingText.Or(prefabName, defaultPrefabName));
}
