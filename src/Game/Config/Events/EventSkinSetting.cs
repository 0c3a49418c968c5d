/*
 * Finds the row that redraws a captain or boat under this event skin: a lookup tries this object's
 * own dictionary, then scans the loaded settings for the pair of skin key and id, and remembers a
 * hit.
 */
namespace Harborline.Game.Config.Events;

/// <summary>The look of an event: its location's art and the rows that rename and redraw its boats and captains.</summary>
public sealed class EventSkinSetting
{
    /// <summary>
    /// Keyed by the captain's id alone, so a row found under one CaptainSkinKey is still returned
    /// if that property is set again.
    /// </summary>
    private readonly Dictionary<string, EventCaptainSkinSetting> mCaptainSkins = [];
    private readonly Dictionary<string, EventBoatSkinSetting> mBoatSkins = [];

    [JsonKey("k")] public string Key { get; set; } = "";
    [JsonKey("p")] public string SkinId { get; set; } = "";
    [JsonKey("ck")] public string CaptainSkinKey { get; set; } = "";
    [JsonKey("bk")] public string BoatSkinKey { get; set; } = "";
    [JsonKey("fk")] public string? FishSkinKey { get; set; }

    private static GameSettings? Settings => Singleton<GameSettingsManager>.Existing?.Settings;

    public EventCaptainSkinSetting? FindCaptainSkin(string captainId) =>
        mCaptainSkins.GetValueOrDefault(captainId)
        ?? Search(Settings?.EventCaptainSkins, row => (row.Key, row.CaptainId), CaptainSkinKey, captainId, mCaptainSkins);

    public EventBoatSkinSetting? FindBoatSkin(string boatId) =>
        mBoatSkins.GetValueOrDefault(boatId)
        ?? Search(Settings?.EventBoatSkins, row => (row.Key, row.BoatId), BoatSkinKey, boatId, mBoatSkins);

    /// <summary>
    /// Only hits are remembered. While the settings are not loaded, rows is null and so is the
    /// result, and a later call searches again.
    /// </summary>
    private static T? Search<T>(List<T>? rows, Func<T, (string, string)> keysOf, string skinKey, string id, Dictionary<string, T> found)
        where T : class
    {
        var match = rows?.Find(row => keysOf(row) == (skinKey, id));
        return match is null ? null : found[id] = match;
    }
}
