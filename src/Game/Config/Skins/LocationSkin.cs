namespace Harborline.Game.Config.Skins;

/// <summary>The art of one location, as its bundle describes it. Its own pictures are named after it: "gullhaven-Store".</summary>
public sealed class LocationSkin
{
    [JsonKey("locationId")] public string LocationId { get; set; } = "";
    [JsonKey("icon")] public string? IconName { get; set; }
    [JsonKey("scenery")] public Scenery Scenery { get; set; } = new();
    [JsonKey("currency")] public CurrencySkin? CurrencySkin { get; set; }
    [JsonKey("colors")] public LocationUIColors UIColors { get; set; } = new();
    [JsonKey("characters")] public List<CaptainCharacterSkin> CharacterSkins { get; set; } = [];

    public AssetBundle? LocationAssetBundle { get; set; }

    /// <summary>Every sprite of the bundle.</summary>
    public IReadOnlyList<Sprite> Sprites { get; set; } = [];

    public Template OutdoorSceneArt => new("Outdoor", () => new OutdoorArt(this).Build());
    public Template<DockPadding> DockArt => new("Dock", () => StationArt.Dock(this));
    public Template<TruckArtSettings> TruckArt => new("Truck", () => StationArt.Truck(this));
    public Template<TransferStationController> TransferStationArt => new("Store", () => StationArt.Store(this));

    /// <summary>A picture of the place that fills the rectangle which it is put into.</summary>
    public Template<Image> UISceneArt => new("Preview", () => new Image { Sprite = SceneBanner, Fit = SpriteFit.Cover }.Fill());

    public Sprite? FishBinFrontImage => Piece("Bin-Front");
    public Sprite? FishBinBackImage => Piece("Bin-Back");
    public Sprite? SceneBanner => Piece("Banner");
    public Sprite? Icon => findSprite(IconName);

    /// <summary>This place's picture of that name, or else the one that all places share. A missing one is reported.</summary>
    public Sprite? Piece(string name) => InBundle($"{LocationId}-{name}") ?? InBundle(name) ?? Art.Get(name);

    /// <summary>The bundle's sprite of that name, or else the built-in one.</summary>
    public Sprite? findSprite(string? spriteName, string defaultSpriteName = "")
    {
        var name = SettingText.Or(spriteName, defaultSpriteName);
        return InBundle(name) ?? SettingArt.Find(name);
    }

    /// <summary>Templates are code, which a bundle never holds, so the answer is always a built-in one.</summary>
    public Template? findPrefab(string? prefabName, string defaultPrefabName) =>
        AssetManager.Instance.FindPrefab(SettingText.Or(prefabName, defaultPrefabName));

    private Sprite? InBundle(string name) => Sprites.FirstOrDefault(sprite => sprite.Name == name);
}
