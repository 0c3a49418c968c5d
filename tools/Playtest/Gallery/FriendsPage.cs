/*
 * Follows one player from choosing a name through an empty list, a failed fetch and a full list to
 * the invitation crates and a rename. The network's reply to friends/get is changed along the way,
 * and each change shows only after RefreshFromServer asks again.
 */
using System.Text;

namespace Harborline.Playtest.Gallery;

sealed class FriendsPage : IGalleryPage
{
    /// <summary>
    /// Five friends whose names and counts differ, so that the rows can be told apart; the parser
    /// needs the short keys as they are.
    /// </summary>
    private const string Crew = """
        {"data": {"friends": [
          {"i": "a", "n": "Marina", "hl": "5", "b": "8", "c": {"cc": 8, "rc": 5, "ec": 1}},
          {"i": "b", "n": "Old Salt", "hl": "8", "b": "12", "c": {"cc": 8, "rc": 8, "ec": 5, "lc": 2}},
          {"i": "c", "n": "Wilhelmina Wavey", "hl": "2", "b": "4", "c": {"cc": 5}},
          {"i": "d", "n": "Skipper 41", "hl": "1", "b": "1", "c": {"cc": 1}},
          {"i": "e", "n": "Barnacle Bo", "hl": "3", "b": "6", "c": {"cc": 6, "rc": 2}}]}}
        """;

    public void Shoot(Studio studio)
    {
        var game = studio.Boot(state => Voyages.StartInSeason(state, 2));
        game.Wait(1);
        // Clears whatever popups the boot brought up, which would cover the social button.
        PopupController.Instance.HideAll();
        game.Tap(nameof(SocialButtonController));
        game.Type("Captain Ada");
        studio.Shot("friends-name");
        game.Tap("Choose");
        studio.Shot("friends-none", settle: 1.5);

        game.Tap("friends-add");
        game.Type("K7PQ2XM");
        studio.Shot("friends-add");
        game.Tap("Close");

        game.Network.Fail("friends/get");
        PopupSocial.Instance.RefreshFromServer();
        studio.Shot("friends-error");

        // A gallery has one player, so the server's answer is supplied.
        game.Network.Answer("friends/get", new HttpReply { Status = 200, Body = Encoding.UTF8.GetBytes(Crew) });
        game.State.TotalReferralCount = 3;
        // With three referrals and the first row collected, the ladder shows a crate already
        // taken.
        game.State.ReferralCrateIdsCollected.Add(ReferralLadder.Rows[0].Id);
        PopupSocial.Instance.RefreshFromServer();
        game.Tap("PopupSocialFriend#2 > Captains");
        studio.Shot("friends-list");

        game.Tap("PopupSocial > Invite");
        studio.Shot("friends-crates");
        // The settings are reached from the harbour, so the social popup goes first.
        PopupController.Instance.HideAll();

        game.TapInSettings("settings-profile");
        studio.Shot("friends-rename");
    }
}
