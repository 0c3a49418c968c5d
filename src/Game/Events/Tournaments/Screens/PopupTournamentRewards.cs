/*
 * Draws the player's own row and the prize bands of the assigned tier at each showing, from the
 * state already held and without a call to the server.
 */
namespace Harborline.Game.Events.Tournaments.Screens;

/// <summary>What each range of ranks wins in the player's tier.</summary>
public sealed class PopupTournamentRewards : BasePopup<PopupTournamentRewards>
{
    public required TournamentRank PlayerRank { get; init; }
    public required Func<LeaderboardRewardRank> RewardRankPrefab { get; init; }
    public required Node RewardRankRoot { get; init; }

    protected override void OnShow()
    {
        var tournament = EventLeaderboardManager.Instance.ActiveTournamentState;
        PlayerRank.SetRankDetails(tournament?.Leaderboard?.UsersRow, isTop3: false);

        // The bands of the last showing are still here and would otherwise be listed twice.
        RewardRankRoot.DestroyChildren();
        var group = EventManager.ActivePlayerEvent?.EventSetting?.LeaderboardRewardGroup;
        foreach (var range in GameSettingsManager.FindEventLeaderboardRewards(group, tournament?.AssignedTier))
        {
            RewardRankRoot.Add(RewardRankPrefab().As(out var view));
            // The band is already in the scene when it is filled. A missing tournament counts as
            // rank 0.
            view.SetRewardRankSettings(range, tournament?.PlayerRank ?? 0);
        }
    }
}
