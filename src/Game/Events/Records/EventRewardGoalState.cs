/*
 * Tracks one goal of an event from its starting value to its target. CreateForSetting makes it
 * from a reward's settings and lets the goal's processor supply the target and starting values.
 * While the goal is open, CurrentValue comes from that processor; once HasHitTargetValue is set,
 * the target is returned instead, so later changes in the game cannot take progress back. Settings
 * and event state are looked up through RewardKey and LocationId.
 */
namespace Harborline.Game.Events.Records;

/// <summary>One rung of an event's ladder of cash goals.</summary>
public sealed class EventRewardGoalState : BaseNonComponent
{
    [JsonKey("k")] public string RewardKey { get; set; } = "";
    [JsonKey("lid")] public string LocationId { get; set; } = "";
    [JsonKey("counter")] public double Counter { get; set; }
    [JsonKey("startValue")] public double ValueAtStart { get; set; }
    [JsonKey("targetValue")] public double TargetValue { get; set; }
    [JsonKey("haf")] public bool HasAlertedWhenFinished { get; set; }
    [JsonKey("hhtv")] public bool HasHitTargetValue { get; set; }
    [JsonKey("data")] public string? Data { get; set; }
    [JsonKey("gtws")] public double GameTimeWhenStarted { get; set; }
    [JsonKey("gtwf")] public double GameTimeWhenFinished { get; set; }

    public override SeasonLocationState LocationState => GameState.FindOrCreateLocationState(LocationId);

    public EventState EventState => GameState.FindOrCreateEventState(LocationId);
    public EventRewardSetting? RewardSetting => GameSettingsManager.FindEventReward(RewardKey, LocationId);

    /// <summary>
    /// A processor once found is kept. Null is not, so each read tries again while the setting is
    /// missing.
    /// </summary>
    public BaseEventRewardGoalProcessor? GoalProcessor =>
        field ??= RewardSetting is { } reward ? EventRewardGoalManager.Instance.GetProcessor(reward, this) : null;

    public string? GoalType => RewardSetting?.GoalType;
    public string? GoalTarget => RewardSetting?.GoalTarget;

    public double CurrentValue => HasHitTargetValue ? TargetValue : GoalProcessor?.CurrentValue ?? 0;
    public double ProgressDeltaFromStart => CurrentValue - ValueAtStart;
    public double TargetValueDeltaFromStart => TargetValue - ValueAtStart;

    /// <summary>
    /// Measured from the start value, not from zero: start 100, target 300 and current value 150
    /// give 50 / 200 = 0.25. A target at or below the start counts as full, which also keeps zero
    /// out of the divisor.
    /// </summary>
    public float Progress =>
        HasHitTargetValue || TargetValueDeltaFromStart <= 0 ? 1 : (float)(ProgressDeltaFromStart / TargetValueDeltaFromStart);

    /// <summary>
    /// Meaningful only once the goal is finished, as the finishing time is 0 until it is set.
    /// </summary>
    public double GameTimeToComplete => GameTimeWhenFinished - GameTimeWhenStarted;
    public bool HasEarnedTrophy => HasHitTargetValue && RewardSetting is { AwardsTrophy: true };

    public string Description =>
        GoalProcessor is { HasCustomTitle: true, CustomTitle: { } title }
            ? title
            : RewardSetting?.Title.WithCount(TargetValueDeltaFromStart) ?? "";

    public static EventRewardGoalState? CreateForSetting(EventState eventState, EventRewardSetting? reward)
    {
        if (reward is null)
        {
            Log.Error("EventRewardGoalState::CreateForSetting called with null setting");
            return null;
        }

        var goal = new EventRewardGoalState { RewardKey = reward.Key, LocationId = eventState.Key };
        // Both keys must be set by now, because GoalProcessor finds the reward's settings through
        // them.
        if (goal.GoalProcessor is not { } processor)
            return null;

        // Each call gets the goal as filled so far, so changing the order changes what a processor
        // can read from it.
        goal.Data = processor.CustomDataForState(goal);
        goal.TargetValue = processor.GetTargetValue(goal);
        goal.Counter = processor.StartingCounterForState(goal);
        goal.ValueAtStart = processor.ValueAtStartForState(goal);
        goal.GameTimeWhenStarted = GameState.TimeSpentInGame;
        return goal;
    }
}
