/*
 * Shows the friends screen from local game state and keeps it current while it is visible.
 * RefreshFromLocalFriendData redraws the list, bonus and code, while OnShow fills the own card's
 * tooltips. RefreshFromServer only starts a query: new data comes back through the
 * OnFriendsUpdated event, and the query's callback handles failure alone. The event handlers do
 * nothing while the popup is hidden, since ShowSocialPopup redraws on opening.
 */
namespace Harborline.Game.Online.Friends;

/// <summary>The player's own card and code, their friends, and what those add to the profit.</summary>
public sealed class PopupSocial : BasePopup<PopupSocial>
{
    public required Node FbConnectRoot { get; init; }
    public required UILabel FacebookDescriptionLabel { get; init; }
    public required Node ReferralRoot { get; init; }
    public required Node ChestBadgeRoot { get; init; }
    public required Image RewardCrateIcon { get; init; }
    public required TransformToggle FriendListToggle { get; init; }
    public required Node FriendListRoot { get; init; }
    /// <summary>
    /// Called once per friend and must return a new row each time, because the old rows are
    /// destroyed on every redraw.
    /// </summary>
    public required Func<PopupSocialFriend> SocialFriend { get; init; }
    public required UILabel FriendBonusLabel { get; init; }
    public required UILabel FriendCountLabel { get; init; }
    public required UILabel PerFriendBonusLabel { get; init; }
    public required PlayerCard OwnCard { get; init; }
    public required Node FriendCodeRoot { get; init; }
    public required UILabel FriendCodeLabel { get; init; }

    /// <summary>
    /// Setting this changes nothing on screen until the next RefreshFromLocalFriendData.
    /// </summary>
    public bool IsFacebookConnected { get; set; }

    public void ShowSocialPopup()
    {
        Show();
        RefreshFromLocalFriendData();
    }

    public void RefreshFromServer()
    {
        // The spinner stays until OnFriendsUpdated redraws the list or FriendRequestResult shows
        // the error.
        FriendListToggle.Show("Loading");
        FriendStateManager.Instance.QueryForFriendState(FriendRequestResult);
    }

    public void AddFriendClicked() => PopupAddFriend.Instance.Show();

    public void ShowInviteFriendPopup() => PopupRewardedCrates.Instance.ShowRewards();

    public void RefreshFromLocalFriendData()
    {
        FbConnectRoot.SetActive(!IsFacebookConnected);
        FacebookDescriptionLabel.Text = Language.Lookup("connect-fb-friends", "Connect to play with your friends!");

        var friends = GameState.Friends;
        // Old rows go first, or each redraw would add the whole list again below them.
        FriendListRoot.DestroyChildren();
        foreach (var friend in friends)
            FriendListRoot.Add(SocialFriend().Set(row => row.Show(friend)));

        OwnCard.Avatar.Sprite = Art.Get(PlayerCard.Portrait);
        OwnCard.NameLabel.Text = GameState.PlayerName ?? "";
        OwnCard.LocationLabel.Text = $"{GameState.SeasonNumber}";

        FriendListToggle.Show(friends.Count == 0 ? "No-Friends" : "Friend-List");
        FriendCountLabel.Text = $"{friends.Count}";
        PerFriendBonusLabel.Text = $"x {Language.Percent(DefaultSettings.FriendProfitBoost)} = ";
        // The boost grows linearly with the number of friends: at a boost of 0.05, 3 friends give
        // 3 * 0.05 = 0.15, which is then written as a percentage.
        FriendBonusLabel.Text = $" {Language.Percent(friends.Count * DefaultSettings.FriendProfitBoost)}";

        ShowFriendCode();
        // The code is asked for only while none is cached and no query is running, so repeated
        // redraws don't start more requests. The row shows what is cached now and is written again
        // when the answer comes.
        if (InviteManager.Instance is { CachedInviteCode: "", IsQueryingForInviteUrl: false } invites)
            invites.GetInviteUrl(_ => ShowFriendCode());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Both events are static and would keep a destroyed popup reachable and called, so
        // OnDestroy must remove each handler added here.
        FriendStateManager.OnFriendsUpdated += OnFriendsUpdated;

        // A crate is collected in a popup above this one.
        GameEvents.OnPopupStateChanged += ShowReferralCrate;
    }

    protected override void OnDestroy()
    {
        FriendStateManager.OnFriendsUpdated -= OnFriendsUpdated;
        GameEvents.OnPopupStateChanged -= ShowReferralCrate;
    }

    protected override void OnShow() => RefreshDisplay();

    private void RefreshDisplay()
    {
        static int Captains(RarityLevels rarity) => CaptainStateQuery.Instance.UnlockedCaptainsByRarity(rarity).Count;

        OwnCard.ShowBoats($"{BoatStateQuery.TotalBoatsUnlocked}");
        OwnCard.ShowCaptains(Captains(RarityLevels.Common), Captains(RarityLevels.Rare), Captains(RarityLevels.Epic));
        OwnCard.ShowHighestLocation(GameStateQuery.HighestUnlockedLocation);
    }

    private void ShowReferralCrate()
    {
        if (!IsVisible)
            return;

        var crate = ReferralLadder.GetDisplayCrate();
        // With no crate to show, the icon and badge are hidden and the sprite keeps its last
        // picture.
        ReferralRoot.SetActive(crate is not null);
        ChestBadgeRoot.SetActive(crate is { CanOpen: true });
        RewardCrateIcon.Sprite = crate?.Icon ?? RewardCrateIcon.Sprite;
    }

    private void ShowFriendCode()
    {
        FriendCodeLabel.Text = InviteManager.Instance.CachedInviteCode;
        // An empty code hides the whole row, caption included.
        FriendCodeRoot.SetActive(FriendCodeLabel.Text.Length > 0);
    }

    private void OnFriendsUpdated()
    {
        if (IsVisible)
            RefreshFromLocalFriendData();
    }

    /// <summary>A list that did arrive has been shown already, through <see cref="FriendStateManager.OnFriendsUpdated"/>.</summary>
    private void FriendRequestResult(bool wasSuccess)
    {
        if (IsVisible && !wasSuccess)
            FriendListToggle.Show("Friend-Error");
    }
}
