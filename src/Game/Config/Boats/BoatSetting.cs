/*
 * Holds one boat's stored settings and answers questions about it by looking up related records
 * each time. The location id ties these together: it decides whether the boat belongs to an event,
 * and which location settings and state go with it. For an event boat, the name and images come
 * from the current event's skin where it supplies them, and from the stored defaults otherwise.
 * Captains are found through three separate keys.
 */
namespace Harborline.Game.Config.Boats;

/// <summary>A collectable boat: its rarity, its art and the captains who can sail it.</summary>
public sealed class BoatSetting : BaseNonComponent
{
    /// <summary>
    /// The location can be derived from this key and is then kept, so set the key before LocationId
    /// is first read; a later change does not move the boat.
    /// </summary>
    [JsonKey("key")] public string Key { get; set; } = "";
    /// <summary>
    /// Null means not known yet. A value that was loaded wins over deriving one, and LocationId
    /// writes its result here.
    /// </summary>
    [JsonKey("l")] public string? LocationIdStored { get; set; }
    [JsonKey("ra")] public RarityLevels Rarity { get; set; }
    [JsonKey("or")] public int Order { get; set; }
    [JsonKey("na")] public string DefaultName { get; set; } = "";
    [JsonKey("fi")] public string DefaultFishImageName { get; set; } = "";
    [JsonKey("bi")] public string DefaultBoatImageName { get; set; } = "";
    [JsonKey("sl")] public int StartLevel { get; set; }
    [JsonKey("rp")] public string? RemotePrefabContainer { get; set; }
    [JsonKey("cid")] public string? Captain1Key { get; set; }
    [JsonKey("cid2")] public string? Captain2Key { get; set; }
    [JsonKey("cid3")] public string? Captain3Key { get; set; }

    /// <summary>Seconds that one catch takes before any multiplier.</summary>
    [JsonKey("d")] public float Duration { get; set; }

    [JsonKey("bp")] public float BonusProfitMultiplier { get; set; }

    /// <summary>A season number or an event's balance key; empty while neither can be told.</summary>
    public string LocationId => (LocationIdStored ??= CardLocation.Derive(Key)) ?? "";

    public bool IsEventBoat => EventManager.IsEventId(LocationId);
    public SeasonSetting? LocationSetting => GameSettingsManager.FindLocation(LocationId);
    public override SeasonLocationState LocationState => GameState.FindOrCreateLocationState(LocationId);

    public string Name => SettingText.Or(GetEventBoatSkinSetting()?.BoatName, DefaultName);
    public string FishImageName => SettingText.Or(GetEventBoatSkinSetting()?.FishImageName, DefaultFishImageName);
    public string BoatImageName => SettingText.Or(GetEventBoatSkinSetting()?.BoatImageName, DefaultBoatImageName);
    public Sprite? FishSprite => SettingArt.Find(FishImageName);
    public Sprite? BoatSprite => SettingArt.Find(BoatImageName);
    /// <summary>How far an event's hull wants its wake moved.</summary>
    public float WakeOffset => GetEventBoatSkinSetting()?.WakeOffset is { } offset && float.IsFinite(offset) ? offset : 0;

    public bool IsRemote => !string.IsNullOrEmpty(RemotePrefabContainer);

    /// <summary>
    /// Compares keys rather than instances, and is false while there is no current season.
    /// </summary>
    public bool IsCurrentSeasonBoat =>
        GameSettingsManager.CurrentSeasonSettings is { } season
        && GameSettingsManager.FindBoatsBySeason(season.LocationId).Any(boat => boat.Key == Key);

    public CaptainSetting? CaptainSetting => CaptainWithSeasonId(1, null);
    public CaptainSetting? Captain2Setting => CaptainWithSeasonId(2, null);
    public CaptainSetting? Captain3Setting => CaptainWithSeasonId(3, null);

    /// <summary>
    /// A number outside the range from Common to Legendary, which an enum can still hold, weighs 0.
    /// </summary>
    public int GetRaritySortWeight => Rarity is >= RarityLevels.Common and <= RarityLevels.Legendary ? (int)Rarity : 0;

    /// <summary>
    /// Null unless an event skin is current and this is an event boat, so callers need their own
    /// default.
    /// </summary>
    public EventBoatSkinSetting? GetEventBoatSkinSetting() =>
        CardLocation.CurrentEventSkin is { } skin && IsEventBoat ? skin.FindBoatSkin(Key) : null;

    /// <summary>
    /// Captain numbers start at 1 and end at 3; any other number gives null. The three properties
    /// above pass no event id.
    /// </summary>
    public CaptainSetting? CaptainWithSeasonId(int captainNumber, string? eventId) => captainNumber switch
    {
        1 => GameSettingsManager.FindCaptain(Captain1Key, eventId),
        2 => GameSettingsManager.FindCaptain(Captain2Key, eventId),
        3 => GameSettingsManager.FindCaptain(Captain3Key, eventId),
        _ => null,
    };
}
