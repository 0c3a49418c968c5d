/*
 * Fills one band of the rewards list with its rank label, its highlight and one new card for each
 * reward.
 */
namespace Harborline.Game.Events.Tournaments.Screens;

/// <summary>A range of ranks and the cards of its prizes, lit when the player is in it.</summary>
public sealed class LeaderboardRewardRank : Component
{
    public required UILabel RankLabel { get; init; }
    public required Graphic Background { get; init; }
    public required Func<LeaderboardRewardCard> RewardCardPrefab { get; init; }
    public required Node RewardsRoot { get; init; }

    public void SetRewardRankSettings(EventLeaderboardsSetting range, int userRank)
    {
        // A range of 4 to 4 reads as a single "Rank 4", while 4 to 10 reads as "Ranks 4–10".
        RankLabel.Text = range.RankMin == range.RankMax
            ? $"{Language.Lookup("tournament-rank", "Rank")} {Language.Whole(range.RankMax)}"
            : $"{Language.Lookup("tournament-ranks", "Ranks")} {Language.Range("rank-range", "{from}\u2013{to}", Language.Whole(range.RankMin), Language.Whole(range.RankMax))}";
        // Both ends count as inside. The popup passes 0 for a player without a rank, which leaves
        // a range such as 1 to 3 unlit.
        Background.Color = range.RankMin <= userRank && userRank <= range.RankMax ? Tone.Go.Face : Theme.Slate;
        foreach (var reward in range.Rewards)
        {
            // Cards are added to those already there, so a second call on the same view would
            // repeat them.
            RewardsRoot.Add(RewardCardPrefab().As(out var card));
            card.SetLabelAndIcon(reward.RewardDrop);
        }
    }
}
