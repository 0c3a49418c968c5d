/*
 * Builds the HUD's friends button and the friends sheet that it leads to. Build creates the
 * widgets first, catching through out variables those that change later, then hands them to
 * PopupSocial, which does all the filling. Labels made with empty text stay blank until that popup
 * refreshes.
 */
namespace Harborline.Game.Online.Friends;

static class PopupSocialLayout
{
    public static Button RailButton()
    {
        // One controller is both attached to the button and the target of its clicks.
        var controller = new SocialButtonController();
        return HudKit.RailButton(Tone.Blue, Kit.Icon("Icon-Friends", 34)).Named("Friends").With(controller).OnClick(controller.OnClicked);
    }

    public static Node Build()
    {
        // Loading, No-Friends, Friend-List and Friend-Error are the names PopupSocial passes to
        // FriendListToggle.Show, so a renamed child must be renamed there too. The count,
        // per-friend and bonus labels stand in one row because their texts read together as a sum:
        // the count, "x" the boost, "=" the total.
        var frame = Kit.Sheet(Kit.Title("friends-title", "Friends"),
            PlayerCardLayout.Build(Theme.Sky, out var ownCard).Named("Own Card"),
            Kit.StatRow(Kit.Icon("Icon-Ticket", 30), Kit.Ink("friends-code", "Your friend code"),
                Kit.Ink("", 22).Named("Own Code").As(out var code))
                .AsNode(out var codeRoot),
            Kit.StatRow(Kit.Icon("Icon-Profit", 30), Kit.Ink("friends-bonus", "Profit bonus"),
                Kit.Row(
                    Kit.Icon("Icon-Friends", 26),
                    Kit.Ink("", 18).As(out var count),
                    Kit.Ink("", 18).As(out var perFriend),
                    Kit.Ink("", 22).Named("Bonus").Tinted(Theme.Gain).As(out var bonus)).Gap(4).Hugging()),
            Kit.Well(Kit.Body().As(out var connectText)).AsNode(out var connectRoot),
            new TransformToggle().FlexWidth().FlexHeight().With(Kit.Panel(Theme.Well, 14, outline: 0)).Add(
                Notice(Kit.Spinner(56), Kit.Body("loading", "Loading")).Named("Loading"),
                Notice(Kit.Icon("Icon-Friends", 96).With(new Sway { Rock = 3 }),
                    Kit.Body("friends-none", "Every friend raises your profit. Swap codes with someone who plays on the same server!"))
                        .Named("No-Friends"),
                Kit.Scroll(Axis.Vertical, Kit.Column().Gap(6).Padded(6, 6).AsNode(out var list).Node).Named("Friend-List").Fill(),
                Notice(Kit.Icon("Icon-Warning", 72), Kit.Body("friends-error", "Your friends could not be fetched. Try again later."))
                    .Named("Friend-Error"))
                .As(out var listToggle),
            Kit.Row(
                Kit.Button(Tone.Go, "friends-add", "Add Friend").Tall(58).As(out var add),
                Kit.Button(Tone.Gold, Kit.Row(
                    Kit.Icon(46).With(new Sway { Rock = 4 }).As(out var crate),
                    Kit.ButtonText("friends-invite", "Invite")).Gap(2)).Named("Invite").Tall(58)
                    .Add(Kit.Badge().AsNode(out var badge)).As(out var invite)));

        // SocialFriend receives the BuildFriend method itself, not a row, so that each call makes
        // a new one. ReferralRoot is only the crate's node inside the Invite button: hiding it
        // leaves the button and its text usable. The badge is a separate child of the button and
        // has to be switched on its own.
        var popup = new PopupSocial
        {
            // There is no social network to connect to, and this hides the offer.
            IsFacebookConnected = true,
            FbConnectRoot = connectRoot,
            FacebookDescriptionLabel = connectText,
            ReferralRoot = crate.Node,
            ChestBadgeRoot = badge,
            RewardCrateIcon = crate,
            FriendListToggle = listToggle,
            FriendListRoot = list,
            SocialFriend = PlayerCardLayout.BuildFriend,
            FriendBonusLabel = bonus,
            FriendCountLabel = count,
            PerFriendBonusLabel = perFriend,
            OwnCard = ownCard,
            FriendCodeRoot = codeRoot,
            FriendCodeLabel = code,
        };
        // The handlers are methods of the popup, so they can be attached only once it exists,
        // after the buttons.
        add.Clicked += popup.AddFriendClicked;
        invite.Clicked += popup.ShowInviteFriendPopup;
        return Kit.Popup(popup, frame);
    }

    /// <summary>
    /// A fixed width and a centred pin give the loading, empty and error states the same place in
    /// the list's area.
    /// </summary>
    private static Stack Notice(SceneObject picture, UILabel text) => Kit.Column(picture, text).Wide(310).Pinned(Anchor.Center);
}
