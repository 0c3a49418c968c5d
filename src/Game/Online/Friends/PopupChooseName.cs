/*
 * Asks for a name, sends it to the server and changes the game state only when the reply is a
 * success. ShowNamePopup sets the mode and the callback, OnNameSubmit sends the request, and
 * OnReply leads to CreatePlayerName for a first name or ResetPlayerName for a later one. The
 * toggle doubles as the lock: while it shows Loading, further submits are ignored.
 */
namespace Harborline.Game.Online.Friends;

/// <summary>Names the player, once the server has agreed. The first name is free; a later one costs gems.</summary>
public sealed class PopupChooseName : BasePopup<PopupChooseName>
{
    private const string Loading = "Loading";

    /// <summary>
    /// Belongs to the latest ShowNamePopup call; a call without a callback clears an earlier one.
    /// </summary>
    private Action<string>? callbackWhenNameSet;

    public required TextField InputField { get; init; }
    public required TransformToggle SetNameToggle { get; init; }
    public required UILabel ButtonCostLabel { get; init; }

    public bool LeaderboardRequested { get; private set; }

    /// <summary>
    /// While true, a tap on the backdrop does not close the popup.
    /// </summary>
    public bool StopOverlayClickthrough { get; private set; }

    /// <summary>The name that was last submitted.</summary>
    public string PlayerName { get; private set; } = "";

    /// <summary>
    /// A player who already has a name pays when coming from the friends screen, but not when a
    /// leaderboard asks. A first name is free on both routes.
    /// </summary>
    private bool IsPaidRename => GameState.HasSetPlayerName && !LeaderboardRequested;

    /// <param name="src">Who is asking.</param>
    public void ShowNamePopup(string src, bool isLeaderboardRequested, Action<string>? callbackOnNameAssigned = null)
    {
        LeaderboardRequested = StopOverlayClickthrough = isLeaderboardRequested;
        callbackWhenNameSet = callbackOnNameAssigned;
        Show();
        Refresh();
    }

    public void Refresh()
    {
        InputField.Text = "";
        if (IsVisible)
            InputField.Focus();
        // Leaving Loading here also lets OnNameSubmit run again. A successful reply does not do
        // so, which is why ShowNamePopup refreshes on each opening.
        SetNameToggle.Show(IsPaidRename ? "Reset" : "Choose");
    }

    public void OnNameSubmit()
    {
        // The Enter key still works while the button is away.
        if (SetNameToggle.ActiveContentName == Loading)
            return;

        PlayerName = InputField.Text.Trim();
        // Checked before the request, so a player who can't pay never has the name sent.
        if (IsPaidRename && GameState.Gems < DefaultSettings.NameResetCost)
        {
            ShowLackOfGems();
            return;
        }

        SetNameToggle.Show(Loading);
        var request = new ApiRequest(GameCalls.Nickname) { Callback = OnReply };
        request.AddField("name", PlayerName);
        request.AddField("state", GameStateSaveManager.Instance.Save());
        request.Send();
    }

    /// <param name="isAuto">The server made the name up, so the player's own first choice is still free.</param>
    public void CreatePlayerName(string playerName, bool isAuto)
    {
        (GameState.PlayerName, GameState.HasSetPlayerName) = (playerName, !isAuto);
        Hide();
        CallBack();
    }

    public void OverlayClickthroughPressed()
    {
        if (!StopOverlayClickthrough)
            Hide();
    }

    protected override void OnUpdate() => ButtonCostLabel.Show(DefaultSettings.NameResetCost, static cost => $"{cost}");

    private static void ShowLackOfGems() =>
        OverlayMessage.Show(Language.WithCurrency(Language.Lookup("not-enough-currency", "Not Enough {currency}!"), Language.Lookup("gems", "Gems")));

    private void OnReply(ApiResponse response)
    {
        // A reply with neither key counts as a failure and gets the general message.
        if (!response.ContainsKey("error") && response.ContainsKey("success"))
        {
            UpdateName();
            return;
        }

        Refresh();
        OverlayMessage.Show(response.Get("error") ?? Language.Lookup("error-save", "There was a problem saving, please try again"));
    }

    private void UpdateName()
    {
        if (GameState.HasSetPlayerName)
            ResetPlayerName(PlayerName);
        else
            CreatePlayerName(PlayerName, isAuto: false);
    }

    private void ResetPlayerName(string name)
    {
        // The balance may have changed while the request was out, so the result of the deduction
        // decides whether the name is set.
        if (!LeaderboardRequested && !GameState.DeductGems(DefaultSettings.NameResetCost, "Name-Reset", "Name"))
        {
            Hide();
            ShowLackOfGems();
            return;
        }

        GameState.PlayerName = name;
        OverlayMessage.Show(Language.Lookup("name-change", "Your name is now {target}").Replace("{target}", name));
        Hide();
        if (LeaderboardRequested)
            CallBack();
        else
            PopupSocial.Instance.ShowSocialPopup();
    }

    /// <summary>
    /// The field is emptied before the call because a callback may open this popup again and store
    /// a new one, which clearing afterwards would erase.
    /// </summary>
    private void CallBack()
    {
        (var callback, callbackWhenNameSet) = (callbackWhenNameSet, null);
        callback?.Invoke(PlayerName);
    }
}
