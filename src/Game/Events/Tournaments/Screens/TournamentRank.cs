/*
 * Draws one leaderboard row into a view and remembers the row, so that the tournament popup can
 * later find the player's slots and redraw them. SetRankDetails does all the drawing and may be
 * called again at any time with another row or none.
 */
namespace Harborline.Game.Events.Tournaments.Screens;

/// <summary>One player's rank, name and score, on the podium or in a list.</summary>
public sealed class TournamentRank : BaseComponent
{
    private const int FirstWithoutCrown = 2;

    public required UILabel UserName { get; init; }
    public required UILabel UserScore { get; init; }
    public required UILabel UserRank { get; init; }
    public required Node CrownHandle { get; init; }
    public required Graphic Background { get; init; }
    public required Image CoinIcon { get; init; }

    public TournamentLeaderboardRow? TournamentLeaderboardRow { get; private set; }
    public bool IsTop3 { get; private set; }

    /// <param name="row">None hides the view.</param>
    public void SetRankDetails(TournamentLeaderboardRow? row, bool isTop3)
    {
        (TournamentLeaderboardRow, IsTop3) = (row, isTop3);
        // An empty slot keeps its old texts while hidden; the next row overwrites them.
        Node.SetActive(row is not null);
        if (row is null)
            return;

        UserName.Text = row.Nickname ?? "";
        UserScore.Text = row.ScoreValue.Readable(1);
        // Crown and number exclude each other: rank 1 has the crown and no number, rank 2 the
        // number "2".
        CrownHandle.SetActive(row.Rank < FirstWithoutCrown);
        UserRank.Text = row.Rank < FirstWithoutCrown ? "" : $"{row.Rank}";
        // When no event is found for the location, the icon keeps the picture it has.
        CoinIcon.Sprite = GameSettingsManager.FindEvent(GameState.CurrentLocationId)?.CurrencySkin.Coin ?? CoinIcon.Sprite;
        // On the podium the colour tells the rank and the player isn't marked; in a list it marks
        // the player.
        Background.Color = isTop3
            ? (row.Rank == 1 ? Tone.Gold : Tone.Blue).Face
            : row.IsCurrentPlayer ? Tone.Go.Face : Theme.Slate;
    }
}
