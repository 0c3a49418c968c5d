namespace Harborline.Game.Events.Records;

public sealed partial class EventState
{
    /// <summary>The reward rows of the player's tier.</summary>
    public IReadOnlyList<EventRewardSetting> RewardSettings => EventSetting?.Rewards ?? (IReadOnlyList<EventRewardSetting>)[];

    public List<EventRewardGoalState> AllClearedGoals => RewardGoalState.FindAll(goal => goal.HasHitTargetValue);

    public EventRewardSetting? NextCashGoalReward =>
        RewardSettings.FirstRow(LocationState.LifeTimeEarning, static (reward, earned) => reward.GoalTargetDouble > earned);

    public string HighestTrophyEarned =>
        RewardGoalState.Where(goal => goal.HasEarnedTrophy)
            .Select(goal => goal.RewardSetting?.TrophyName)
            .Prepend(EventTrophyType.None)
            .MaxBy(EventTrophyType.GetOrder) ?? EventTrophyType.None;

    /// <summary>Whether the claim pays anything besides the leftover pearls: a cleared goal, or a prize for the player's rank.</summary>
    public bool HasEarnedPrizes =>
        AllClearedGoals.Count > 0 || GameSettingsManager.FindPlayersEventLeaderboardRewards(this) is { Rewards.Count: > 0 };

    /// <summary>What the event's leftover pearls are worth in the player's own.</summary>
    public int GetConvertedPearlCount => LeftoverPearls.Converted(Pearls, EventSetting);

    public EventRewardGoalState? FindRewardGoalState(string rewardKey) => RewardGoalState.RowById(rewardKey, static goal => goal.RewardKey);

    public EventRewardGoalState? FindOrCreateRewardGoalState(string rewardKey, string eventId)
    {
        if (FindRewardGoalState(rewardKey) is { } known)
            return known;

        var goal = EventRewardGoalState.CreateForSetting(this, GameSettingsManager.FindEventReward(rewardKey, eventId));
        if (goal is not null)
            RewardGoalState.Add(goal);
        return goal;
    }

    /// <summary>Packs the end-of-event crate: converted pearls, the cleared goals' rewards, then the prize for the player's rank.</summary>
    public LootBoxSetting GetEarnedRewardsLootBox()
    {
        var crate = new EventRewardCrate(Key + "_rewards", EventTrophyType.GetCrateType(HighestTrophyEarned));
        if (GetConvertedPearlCount is > 0 and var pearls)
            crate.AddPearls(pearls);

        foreach (var goal in AllClearedGoals)
        {
            if (goal.RewardSetting is { } reward)
                crate.Add(reward.RewardDrop, forRank: false);
        }

        foreach (var prize in GameSettingsManager.FindPlayersEventLeaderboardRewards(this)?.Rewards ?? [])
            crate.Add(prize.RewardDrop, forRank: true);
        return crate.Box;
    }
}
