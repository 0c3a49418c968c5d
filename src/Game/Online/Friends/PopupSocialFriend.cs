namespace Harborline.Game.Online.Friends;

/// <summary>One friend's row. The list is built anew whenever it changes, so a row is filled once.</summary>
public sealed class PopupSocialFriend : BaseComponent
{
    public required PlayerCard Card { get; init; }

    public FriendState Friend { get; private set; } = new();

    public void Show(FriendState friend)
    {
        Friend = friend;
        Card.NameLabel.Text = friend.Name ?? "";
        Card.LocationLabel.Text = friend.HighestLocation ?? "";
        Card.ShowBoats(friend.BoatCount);
        Card.ShowHighestLocation(friend.HighestLocation);
        var captains = friend.CaptainSummary ?? new StrainStateSummary();
        Card.ShowCaptains(captains.CommonsUnlockedCount, captains.RaresUnlockedCount, captains.EpicsUnlockedCount);

        // The loader's placeholder would stay for good where there is nothing to load.
        if (string.IsNullOrEmpty(friend.PictureUrl))
            Card.Avatar.Sprite = Art.Get(PlayerCard.Portrait);
        else
            RemoteImageLoader.AddToImage(Card.Avatar, friend.PictureUrl);
    }
}
