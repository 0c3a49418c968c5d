namespace Harborline.Game.Progression.Referrals;

public sealed class ReferralCrateList : UIListController<ReferralCrate, ReferralRewardSetting>
{
    protected override IReadOnlyList<ReferralRewardSetting> GetDataItems() => ReferralLadder.Rows;

    protected override void RefreshDisplayItem(ReferralCrate item, ReferralRewardSetting data)
    {
        item.RewardSetting = data;
        item.Refresh();
    }
}

/// <summary>One crate of the ladder: faint while locked, shining once earned, and ticked when it has been opened.</summary>
public sealed class ReferralCrate : BaseComponent
{
    private const float LockedAlpha = 0.3f;
    private const float WaitingScale = 1.2f;

    public required Image Icon { get; init; }
    public required Node LightRays { get; init; }
    public required Node Checkmark { get; init; }
    public required Node AlertIcon { get; init; }
    public required UILabel FriendCountLabel { get; init; }

    public ReferralRewardSetting? RewardSetting { get; set; }

    /// <summary>As of the last frame.</summary>
    public bool IsCollected { get; private set; }

    public bool IsUnlocked => RewardSetting is { IsReached: true };

    public void Refresh()
    {
        Icon.Sprite = RewardSetting?.Icon ?? Icon.Sprite;
        FriendCountLabel.Text = $"{RewardSetting?.RequiredFriendCount}";
        ShowProgress();
    }

    public void CollectCrate()
    {
        // An event has its own boxes, and one that it lacks would be used up for nothing.
        if (RewardSetting is not { } row || !IsUnlocked || IsCollected || row.Box.BoxEntries.Count == 0)
            return;

        if (row.IsCollected)
        {
            OverlayMessage.Show(Language.Lookup("crate-already-collected", "You have already collected this referral crate!"));
            return;
        }

        AnalyticsManager.Send("referral_reward_collect", new() { ["reward_id"] = row.Id });
        GameState.ReferralCrateIdsCollected.Add(row.Id);
        PopupCrateOpen.Instance.OpenLootBox(row.CrateRewardLootId);
    }

    protected override void OnUpdate() => ShowProgress();

    private void ShowProgress()
    {
        IsCollected = RewardSetting is { IsCollected: true };
        // The crate shines and calls only while a tap would open it.
        bool isWaiting = RewardSetting is { CanOpen: true };
        Icon.Alpha = IsUnlocked ? 1 : LockedAlpha;
        Icon.Node.Scale = new Vector2(isWaiting ? WaitingScale : 1);
        LightRays.SetActive(isWaiting);
        AlertIcon.SetActive(isWaiting);
        Checkmark.SetActive(IsUnlocked && IsCollected);
    }
}
