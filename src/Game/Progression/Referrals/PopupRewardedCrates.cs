/*
 * Shows how many friends are missing for the next crate and lets the player send invites.
 * ShowRewards refreshes the crate list and takes the ladder's rows, from which OnUpdate rewrites
 * the count while the popup is visible.
 */
namespace Harborline.Game.Progression.Referrals;

/// <summary>The ladder of referral crates, its rules, and the button that shares an invite.</summary>
public sealed class PopupRewardedCrates : BasePopup<PopupRewardedCrates>
{
    public required ReferralCrateList CrateList { get; init; }
    public required UILabel NextRequiredReferralCount { get; init; }
    public required UILabel RulesLabel { get; init; }

    public List<ReferralRewardSetting> AllReferralSettings { get; private set; } = [];

    /// <summary>
    /// The first unreached row in ladder order, or null once all are reached.
    /// </summary>
    public ReferralRewardSetting? GetNextCrate => AllReferralSettings.Find(static row => !row.IsReached);

    /// <summary>
    /// Asks the ladder directly, so the answer does not depend on ShowRewards having filled the
    /// popup's own list.
    /// </summary>
    public bool IsCrateUncollected => ReferralLadder.Rows.Exists(static row => row.CanOpen);

    public void ShowRewards()
    {
        CrateList.Refresh();
        Show();
        AllReferralSettings = ReferralLadder.Rows;
        WriteRules();
        // The rules are written at once with the cached code, then again when the request calls
        // back, in case the code has changed.
        InviteManager.Instance.GetInviteUrl(_ => WriteRules());
    }

    public void InviteClicked() => InviteManager.Existing?.StartInviteFlow();

    protected override void OnUpdate()
    {
        if (!IsVisible)
            return;

        // Needing 10 friends with 7 referred gives 3. Without a next crate the subtraction yields
        // null, which selects the closing text.
        NextRequiredReferralCount.Show(GetNextCrate?.RequiredFriendCount - GameState.TotalReferralCount, static missing => missing is null
            ? Language.Lookup("all-friend-chest-complete", "All friend crates unlocked!")
            : Language.LookupCount("next-friend-chest", missing.Value, "You need {count} more friends for the next crate.",
                "You need {count} more friends for the next crate."));
    }

    private void WriteRules() => RulesLabel.Text = Language.Lookup("referral-rules",
            "Your friends must install through your referral link, or add you as a friend using your code ({0}). Only new installs Count!")
        .Replace("{0}", InviteManager.Instance.CachedInviteCode);
}
