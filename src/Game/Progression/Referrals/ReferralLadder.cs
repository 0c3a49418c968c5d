namespace Harborline.Game.Progression.Referrals;

/// <summary>The crates for bringing friends to the game, and how far up the player has come.</summary>
public static class ReferralLadder
{
    public static List<ReferralRewardSetting> Rows => GameSettingsManager.Instance.FindFriendReferralCrates() ?? [];

    /// <summary>The first crate that is either waiting to be opened or not yet earned.</summary>
    public static ReferralRewardSetting? GetDisplayCrate() => Rows.Find(static row => !row.IsReached || !row.IsCollected);

    extension(ReferralRewardSetting row)
    {
        public bool IsReached => GameStateManager.StateIfLoaded?.TotalReferralCount >= row.RequiredFriendCount;

        public bool IsCollected => GameStateManager.StateIfLoaded?.ReferralCrateIdsCollected.Contains(row.Id) == true;

        /// <summary>Whether a tap opens it now: it is earned, not yet opened, and its box holds something here.</summary>
        public bool CanOpen => row.IsReached && !row.IsCollected && row.Box.BoxEntries.Count > 0;

        public LootBoxSetting Box => GameSettingsManager.Instance.FindLootBox(row.CrateRewardLootId);

        public Sprite? Icon => CrateSkinsPrefab.Reference.GetSkinByType(row.Box.CrateSkinType)?.IconSprite;
    }
}
