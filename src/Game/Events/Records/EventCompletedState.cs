/*
 * Stores an event's key and the trophy it brought, and derives everything else from these two
 * texts. The event's settings are looked up at each read and are null once the event is gone.
 * Title and picture need only the reward type.
 */
namespace Harborline.Game.Events.Records;

/// <summary>A finished event and the trophy it earned.</summary>
public sealed class EventCompletedState : BaseNonComponent
{
    [JsonKey("eid")] public string Key { get; set; } = "";
    [JsonKey("rt")] public string RewardType { get; set; } = "";

    public bool HasCompleted => RewardType is not ("" or EventTrophyType.None);
    public EventSetting? GetEventCompletedSetting => GameSettingsManager.FindEvent(Key);

    /// <summary>
    /// Refuses only null; an empty reward type still makes a record, whose HasCompleted is false.
    /// </summary>
    public static EventCompletedState? CreateForEventId(string? eventId, string? rewardType) =>
        eventId is null || rewardType is null ? null : new() { Key = eventId, RewardType = rewardType };

    public static Sprite? GetTrophySprite(string reward) => AssetManager.FindSprite(reward);

    public static string GetRewardTitle(string? reward) => reward switch
    {
        EventTrophyType.Trophy1 => "Bronze Cup",
        EventTrophyType.Trophy2 => "Silver Cup",
        EventTrophyType.Trophy3 => "Gold Cup",
        EventTrophyType.Trophy4 => "Diamond Cup",
        _ => "Event Cup",
    };
}
