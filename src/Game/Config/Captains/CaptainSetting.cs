namespace Harborline.Game.Config.Captains;

/// <summary>A collectable captain, who automates a line or a station and raises its output.</summary>
public sealed class CaptainSetting : BaseNonComponent
{
    [JsonKey("id")] public string Key { get; set; } = "";
    [JsonKey("n")] public string DefaultName { get; set; } = "";
    [JsonKey("sl")] public int StartLevel { get; set; }

    /// <summary>A global captain boosts every line and is hired for none.</summary>
    [JsonKey("g")] public bool IsGlobal { get; set; }

    [JsonKey("hil")] public bool HideInList { get; set; }
    [JsonKey("r")] public RarityLevels Rarity { get; set; }
    [JsonKey("c")] public double Cost { get; set; }
    [JsonKey("cty")] public string? LocationIdStored { get; set; }
    [JsonKey("pfab")] public string DefaultPrefabName { get; set; } = "";
    [JsonKey("rl")] public ManagerRoles Role { get; set; }
    [JsonKey("so")] public string? SortOrder { get; set; }
    [JsonKey("fbs")] public string DefaultFullBodySpriteName { get; set; } = "";
    [JsonKey("b2ico")] public string? Boost2IconName { get; set; }

    /// <summary>A season number or an event's balance key; empty while neither can be told.</summary>
    public string LocationId => (LocationIdStored ??= CardLocation.Derive(Key)) ?? "";

    public bool IsEventCaptain => EventManager.IsEventId(LocationId);
    public int SeasonNumber => IsEventCaptain ? 0 : SettingText.ToInt(LocationId);

    public string Name => GetEventCaptainSkinSetting()?.Name ?? DefaultName;
    public string PrefabName => GetEventCaptainSkinSetting()?.PrefabName ?? DefaultPrefabName;
    public string FullBodySpriteName => SettingText.Or(GetEventCaptainSkinSetting()?.FullBodySpriteName, DefaultFullBodySpriteName);
    public string AttachedSkin => GetEventCaptainSkinSetting()?.AttachedSkinName ?? "";
    public Sprite? FullBodySprite => SettingArt.Find(FullBodySpriteName);
    public Template? CharacterPrefab => AssetManager.FindPrefab(PrefabName);

    public BoatSetting? BoatSetting => GameSettingsManager.FindBoatByCaptain(Key);
    public string BoostIconName => BoatSetting?.FishImageName ?? "";

    /// <summary>Every boat whose profit the captain's boost raises; a mate sails with several.</summary>
    public List<BoatSetting> Boats => GameSettingsManager.FindBoatsByCaptain(Key);

    /// <summary>The boat whose line the captain runs: a boat names its skipper first, and its mates after.</summary>
    public BoatSetting? SkippersBoat => Boats.Find(boat => boat.Captain1Key == Key);

    public bool RequiresCashPurchase => Cost >= 1;
    public int SortWeight => SettingText.ToInt(SortOrder);
    public int RaritySortWeight => Rarity is >= RarityLevels.Common and <= RarityLevels.Legendary ? (int)Rarity + 1 : 0;
    public bool IsBoatCaptain => Role == ManagerRoles.Boat;
    public bool IsTransportCaptain => Role == ManagerRoles.Transport;
    public bool IsShippingCaptain => Role == ManagerRoles.Shipping;

    /// <summary>A global captain has the role of a boat captain, but no boat.</summary>
    public bool SailsABoat => IsBoatCaptain && !IsGlobal;

    public CaptainCharacterSkin? EquippedCostume => CostumeManager.CostumeSkinFromAssetBundle(State.EquippedCostumeKey);

    private CaptainState State => GameState.FindOrCreateCaptainState(Key);

    public EventCaptainSkinSetting? GetEventCaptainSkinSetting() =>
        CardLocation.CurrentEventSkin is { } skin && IsEventCaptain ? skin.FindCaptainSkin(Key) : null;

    public bool HasBoostType(BoosterTypes bType) => State.HasBoostType(bType);

    public bool IsCostumeEquipped(CostumesSetting costumesSetting) =>
        State.EquippedCostumeKey is { } worn && worn == costumesSetting.AttachedSkin;
}
