/*
 * Shows the standings held in the active tournament's state and asks the server for newer ones
 * when those are stale. OnShow submits the stored score, asks for a name if none was set, then
 * calls RefreshLeaderboard. That either draws local data at once or sends a request, whose reply
 * OnReply stores in the state before drawing. Drawing goes through RefreshFromLocalData, which
 * hides the popup when no tournament is active.
 */
namespace Harborline.Game.Events.Tournaments.Screens;

/// <summary>The leaderboard: its three leaders and the player's neighbours.</summary>
public sealed class PopupTournament : BasePopup<PopupTournament>
{
    private const int FreshSeconds = 30;

    /// <summary>
    /// Not null while a standings call awaits its reply, which keeps a second one from starting.
    /// </summary>
    private ApiRequest? leaderboardApiRequest;

    public required UILabel TimerLabel { get; init; }
    public required Node Top3RanksHandle { get; init; }
    public required Node RanksHandle { get; init; }
    public required Node LoadingIndHandle { get; init; }
    public required IReadOnlyList<TournamentRank> Top3Ranks { get; init; }
    public required IReadOnlyList<TournamentRank> Ranks { get; init; }
    public required Button RewardsButton { get; init; }

    /// <summary>Says why the board lists the player alone.</summary>
    public Node? NoRivalsNote { get; init; }

    private static TournamentEventState? Tournament => EventLeaderboardManager.Instance.ActiveTournamentState;

    public void RewardsBtnPressed() => PopupTournamentRewards.Instance.Show();

    /// <summary>Asks the server only when what is known has gone stale.</summary>
    public void RefreshLeaderboard()
    {
        // With a call already under way the indicator stays until OnReply draws; the local path
        // below turns it off at once.
        DisplayLoadingInd(true);
        if (leaderboardApiRequest is not null)
            return;

        // An age of exactly 30 is still fresh, 31 is not. Without a tournament the local path is
        // taken too, and it closes the popup.
        if (Tournament is not { } state || TimeManager.TimeSince(state.LastLeaderboardUpdateTs) <= FreshSeconds)
        {
            RefreshFromLocalData();
            return;
        }

        leaderboardApiRequest = state.CreateRequest(GameCalls.TournamentStandings, reply => OnReply(state, reply));
        leaderboardApiRequest.Send();
    }

    protected override void OnShow()
    {
        EventLeaderboardManager.Instance.SubmitStoredScore();
        if (!GameState.HasSetPlayerName)
        {
            PopupChooseName.Instance.ShowNamePopup(nameof(EventLeaderboardManager), isLeaderboardRequested: true, _ => UpdatePlayersName());
            // Set as the prompt opens, not when it is answered, so later showings don't ask again.
            GameState.HasSetPlayerName = true;
        }

        RefreshLeaderboard();
    }

    protected override void OnUpdate()
    {
        if (!IsVisible)
            return;

        TimerLabel.Show(EventManager.CurrentLocationEventSetting?.TimeRemaining ?? 0,
            static left => left > 0 ? TimeSpan.FromSeconds(left).ToDigitalString() : "");
    }

    private static void Fill(IReadOnlyList<TournamentRank> slots, List<TournamentLeaderboardRow>? rows, bool isTop3)
    {
        // Slots beyond the end of the rows get null, which hides them: two rows in three slots
        // leave the third hidden.
        foreach (var (index, slot) in slots.Index())
            slot.SetRankDetails(rows?.ElementAtOrDefault(index), isTop3);
    }

    private void OnReply(TournamentEventState state, ApiResponse reply)
    {
        // Cleared before anything else, whatever the reply holds, so that the next refresh can
        // send again.
        leaderboardApiRequest = null;
        // The reply goes to the state that asked for it, even if another is active by now. When it
        // is refused, the earlier snapshot is drawn below.
        bool wasApplied = state.UpdateLeaderboardFromServer(reply);
        RefreshFromLocalData();
        if (wasApplied)
            return;

        OverlayMessage.Show(Language.Lookup("tournament_leaderboard_error", "Error updating leaderboard, try again later"));

        // A lost connection says nothing against the seat, whose rank and tier the event's prize is read from.
        if (reply.Error == ApiError.None)
            EventLeaderboardManager.Instance.FixTournamentState();
    }

    private void RefreshFromLocalData()
    {
        if (Tournament is not { } state)
        {
            Hide();
            return;
        }

        DisplayLoadingInd(false);
        Fill(Top3Ranks, state.Leaderboard?.TopRows, isTop3: true);
        Fill(Ranks, state.Leaderboard?.SurroundingRows, isTop3: false);
        // Shown when the list has no row or a single one. This must follow the loading switch,
        // which only ever turns the note off.
        NoRivalsNote?.SetActive(state.Leaderboard?.SurroundingRows is not { Count: > 1 });
        UpdatePlayersName();
    }

    private void UpdatePlayersName()
    {
        // Hidden slots hold a null row and are skipped. The player can be on the podium and in the
        // list at once, so both are searched.
        foreach (var slot in Top3Ranks.Concat(Ranks))
        {
            if (slot.TournamentLeaderboardRow is not { IsCurrentPlayer: true } row)
                continue;

            // The snapshot's own row is changed, so the local name also holds for later draws
            // until a new snapshot replaces it.
            row.Nickname = GameState.PlayerName;
            slot.SetRankDetails(row, slot.IsTop3);
        }
    }

    private void DisplayLoadingInd(bool isLoading)
    {
        LoadingIndHandle.SetActive(isLoading);
        Top3RanksHandle.SetActive(!isLoading);
        RanksHandle.SetActive(!isLoading);
        if (isLoading)
            NoRivalsNote?.SetActive(false);
        RewardsButton.IsInteractable = !isLoading;
    }
}
