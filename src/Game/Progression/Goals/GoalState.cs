namespace Harborline.Game.Progression.Goals;

/// <summary>One task set to the player. Its processor measures it; this record turns the measure into progress, text and an icon.</summary>
public sealed class GoalState : BaseNonComponent
{
    private GoalSetting? setting;
    private BaseGoalProcessor? processor;

    [JsonKey("id")] public string? Id { get; set; }
    [JsonKey("goalId")] public string GoalId { get; set; } = "";

    /// <summary>The running count of a processor that counts events.</summary>
    [JsonKey("counter")] public double Counter { get; set; }
    [JsonKey("startValue")] public double ValueAtStart { get; set; }
    [JsonKey("targetValue")] public double TargetValue { get; set; }
    [JsonKey("haf")] public bool HasAlertedWhenFinished { get; set; }

    /// <summary>Once set, the goal stays complete whatever its processor reports.</summary>
    [JsonKey("hhtv")] public bool HasHitTargetValue { get; set; }
    [JsonKey("gpd")] public int GoalPointDrop { get; set; }
    [JsonKey("data")] public string? Data { get; set; }
    [JsonKey("gtws")] public double GameTimeWhenStarted { get; set; }
    [JsonKey("gtwf")] public double GameTimeWhenFinished { get; set; }
    [JsonKey("itg")] public bool IsTournamentGoal { get; set; }
    [JsonKey("isg")] public bool IsSeasonGoal { get; set; }
    [JsonKey("vlpu")] public double ValueLastProgressUpdate { get; set; }

    /// <summary>The amount of a cash reward, fixed when the goal is first shown ready to collect.</summary>
    [JsonKey("crv")] public double CashRewardValue { get; set; }

    public GoalSetting? GoalSetting =>
        setting ??= IsSeasonGoal ? GameSettingsManager.FindSeasonGoal(GoalId) : GameSettingsManager.FindGoal(GoalId);

    /// <summary>Made on first use, and listening to the game from then on.</summary>
    public BaseGoalProcessor? GoalProcessor => processor ??= CreateProcessor();

    public string GoalType => GoalSetting?.GoalType ?? "";
    public string GoalTarget => GoalSetting?.GoalTarget ?? "";

    public double CurrentValue => HasHitTargetValue ? TargetValue : GoalProcessor?.CurrentValue ?? 0;
    public double TargetValueDeltaFromStart => TargetValue - ValueAtStart;
    public double ProgressDeltaFromStart => CurrentValue - ValueAtStart;

    /// <summary>1 or more when the goal is done. Not clamped on either side.</summary>
    public float Progress =>
        HasHitTargetValue || TargetValueDeltaFromStart <= 0 ? 1 : (float)(ProgressDeltaFromStart / TargetValueDeltaFromStart);

    public double GameTimeToComplete => GameTimeWhenFinished - GameTimeWhenStarted;
    public double GameTimeSinceComplete => HasHitTargetValue ? GameState.TimeSpentInGame - GameTimeWhenFinished : 0;

    public string Description =>
        GoalProcessor is { HasCustomTitle: true } custom
            ? custom.CustomTitle ?? ""
            : GoalSetting?.Title.WithCount(TargetValueDeltaFromStart, 2) ?? "";

    public Sprite? IconSprite => GoalType switch
    {
        GoalTypes.CollectPearl or GoalTypes.UpgradeRowMilestone => CurrencyLookup.LocationSkin.Pearl,
        GoalTypes.EarnCash => CurrencyLookup.LocationSkin.Coin,
        _ when GoalProcessor is { HasCustomIcon: true } custom => custom.CustomIconSprite,
        GoalTypes.AutomateBoat => TargetBoat?.BoatSprite ?? AssetManager.FindSprite("Icon-Boat-HUD"),
        _ => GoalSetting?.IconSprite,
    };

    /// <summary>The boat of the current location's line whose number is the goal's target.</summary>
    public BoatSetting? TargetBoat =>
        int.TryParse(GoalTarget, out var line)
            ? GameSettingsManager.FindGeneratorByLocationIndex(GameState.CurrentLocationId, line)?.BoatSetting
            : null;

    public static GoalState? CreateForSetting(GoalSetting? goal)
    {
        if (goal is null)
        {
            Log.Error("CreateForSetting called with null setting");
            return null;
        }

        var state = new GoalState
        {
            setting = goal,
            GoalId = goal.GoalId,
            IsTournamentGoal = goal.IsTournamentGoal,
            IsSeasonGoal = goal.IsSeasonGoal,
        };
        if (state.GoalProcessor is { } processor)
        {
            // In this order: a target that builds on the current value must see the counter still at 0.
            state.Data = processor.CustomDataForState(state);
            state.TargetValue = processor.RandomTargetGoalCount(state);
            state.Counter = processor.StartingCounterForState(state);
            state.ValueAtStart = processor.ValueAtStartForState(state);
        }

        state.GoalPointDrop = goal.GoalPointMax > goal.GoalPointMin ? Rng.Range(goal.GoalPointMin, goal.GoalPointMax) : goal.GoalPointMin;
        state.GameTimeWhenStarted = GameState.TimeSpentInGame;
        return state;
    }

    /// <summary>Forgets the row and stops the processor listening. The next use looks both up again.</summary>
    public void ClearGoalSettingCache()
    {
        processor?.GoalState = null;
        processor = null;
        setting = null;
    }

    private BaseGoalProcessor? CreateProcessor()
    {
        if (GoalSetting is not { } goal)
        {
            Log.Warning("GoalState::Failed to find GoalSetting for goal id: " + GoalId);
            return null;
        }

        var created = IsSeasonGoal ? SeasonGoalManager.Instance.GetProcessor(goal.GoalType, this) : null;
        if (created is null)
            Log.Warning("Failed to find GoalProcessor for type = " + goal.GoalType);
        return created;
    }
}
