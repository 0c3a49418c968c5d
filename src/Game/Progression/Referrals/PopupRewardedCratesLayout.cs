/*
 * Builds the referral popup and connects its nodes to the components that drive them. Build lays
 * out the dialog, gives the ladder row to the crate list and the two labels to the popup. The list
 * receives Crate as its item factory, and each tile built there carries its own ReferralCrate.
 */
namespace Harborline.Game.Progression.Referrals;

static class PopupRewardedCratesLayout
{
    public static Node Build()
    {
        // Both body texts start empty, since the popup writes them when it is shown.
        var frame = Kit.Dialog(Tone.Gold, Kit.Title("referral-title", "Friend Crates"),
            Kit.Body("", 18).As(out var next),
            Kit.Row().Gap(6).As(out var ladder),
            Kit.Well(Kit.Body("", 14).As(out var rules)),
            Kit.Button(Tone.Go,
                Kit.Row(Kit.Icon("Icon-Share", 26), Kit.Outlined("referral-share", "Share Invite", Theme.LargeText).AtMost(280)))
                .Named("Share").As(out var share));

        // Crate is passed as a method and not as a finished tile, so each call makes separate
        // nodes.
        var list = new ReferralCrateList { LayoutGroup = ladder, ListItemPrefab = Crate };
        ladder.With(list);
        // Created after the nodes because it needs them on construction; only then can the share
        // button be wired to it.
        var popup = new PopupRewardedCrates { CrateList = list, NextRequiredReferralCount = next, RulesLabel = rules };
        share.Clicked += popup.InviteClicked;
        return Kit.Popup(popup, frame);
    }

    private static ReferralCrate Crate()
    {
        var tile = Kit.Tappable(Kit.Panel(Theme.Sky, 14, Theme.ThinOutline)).Tall(128).FlexWidth().Add(
            new Mask { CornerRadius = 13 }.Fill(2).Add(Kit.Rays(190, Tone.Gold.Face).At(0, 16).AsNode(out var rays)),
            Kit.Picture("Crate1-Icon", 62, 54).At(0, 16).As(out var icon),
            Kit.Amount("Icon-Friends", Theme.LargeText).Pinned(Anchor.Bottom, 0, 22).As(out var friends),
            Kit.Panel(Tone.Go.Face, 15, Theme.ThinOutline).Named("Tick").Sized(30, 30).At(20, -4)
                .Add(Kit.Icon("Icon-Check", 20)).AsNode(out var tick),
            Kit.Badge().AsNode(out var alert));

        var crate =
            new ReferralCrate { Icon = icon, LightRays = rays, Checkmark = tick, AlertIcon = alert, FriendCountLabel = friends.Label };
        // Wired last, because the click must reach the crate that holds this tile's own nodes.
        tile.With(crate).OnClick(crate.CollectCrate);
        return crate;
    }
}
