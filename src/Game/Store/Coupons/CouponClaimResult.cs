namespace Harborline.Game.Store.Coupons;

/// <summary>The server's answer to a coupon. Anything but a list of rewards is a refusal.</summary>
public sealed class CouponClaimResult(ApiResponse? response)
{
    private const string RewardsKey = "rewards";

    public bool DidClaim => response is { Success: true } && response.ContainsKey(RewardsKey);

    public List<EventRewardDrop> Rewards => field ??= GameJson.Read<List<EventRewardDrop>>(response?.Get(RewardsKey) ?? "[]") ?? [];

    /// <summary>A crate for this one opening. A reward that no crate can hold is left out.</summary>
    public LootBoxSetting GetRewardsLootBox()
    {
        string id = response?.Get("code") + "_rewards";
        var entries = Rewards.Select(reward => LootBoxEntrySetting.CreateFromEventReward(reward, id, CrateSkinType.Crate1));
        return new LootBoxSetting { Id = id, BoxEntries = [.. entries.OfType<LootBoxEntrySetting>()] };
    }
}
