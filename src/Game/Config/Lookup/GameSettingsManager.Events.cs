namespace Harborline.Game.Config.Lookup;

// Event skins, and the rewards of events and their tournaments.
public sealed partial class GameSettingsManager
{
    public EventSkinSetting? FindEventSkin(string? skinId) => Settings?.EventSkins.RowById(skinId, static skin => skin.Key);

    public EventRewardSetting? FindEventReward(string? rewardKey, string? eventId) =>
        BalanceOf(eventId)?.Rewards.RowById(rewardKey, static reward => reward.Key);

    public List<EventRewardSetting> FindEventRewards(string? rewardGroup) => RewardsOf(LiveEventBalance, rewardGroup);

    /// <summary>The rewards of the event on show: the one being announced, else the live one, else the next.</summary>
    public List<EventRewardSetting> FindEventRewardsByTier(string? rewardGroup, string? tier)
    {
        var shown = PopupEventBegin.Existing is { IsVisible: true } announcement
            ? announcement.EventSetting
            : LiveEvent ?? EventManager.Existing?.NextAvailableEvent;
        return RewardsOf(BalanceOf(shown?.Key), rewardGroup).RowsById(tier, static reward => reward.TierValue);
    }

    public List<EventLeaderboardsSetting> FindEventLeaderboardSettingRewardGroup(string? leaderboardRewardGroup) =>
        (Settings?.EventLeaderboardsSettings).RowsById(leaderboardRewardGroup, static row => row.LeaderboardRewardGroup);

    public List<EventLeaderboardsSetting> FindEventLeaderboardRewards(string? leaderboardRewardGroup, string? tier) =>
        FindEventLeaderboardSettingRewardGroup(leaderboardRewardGroup).RowsById(tier, static row => row.Tier);

    /// <summary>What the player's rank in this event's tournament pays.</summary>
    public EventLeaderboardsSetting? FindPlayersEventLeaderboardRewards(EventState? eventState)
    {
        if (eventState?.EventSetting is not { } setting || GameState.CurrentTournamentState is not { } tournament)
            return null;

        // A tournament's record outlives its event, and its rank must not be paid again by the next one.
        if (tournament.Key != eventState.Key)
            return null;
        return FindEventLeaderboardRewards(setting.LeaderboardRewardGroup, tournament.AssignedTier)
            .FirstRow(tournament.PlayerRank, static (row, rank) => row.RankMin <= rank && rank <= row.RankMax);
    }

    private static List<EventRewardSetting> RewardsOf(EventBalanceSetting? balance, string? rewardGroup) =>
        (balance?.Rewards).RowsById(rewardGroup, static reward => reward.RewardGroup);
}
