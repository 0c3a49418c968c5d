namespace Harborline.Game.Online.Sessions;

/// <summary>
/// Keeps each gift from its arrival until it is collected, on disk too: the server hands a gift out with one answer only, and
/// the call that brought it ends in the save that keeps it.
/// </summary>
public sealed class GiftInbox : BaseGameManager<GiftInbox>
{
    private const string PrefsKey = "pending_gifts";

    public Gift? Oldest => Gifts.Count > 0 ? Gifts[0] : null;

    private List<Gift> Gifts => field ??=
        Host.Preferences.GetString(PrefsKey) is { Length: > 0 } stored ? GameJson.Read<List<Gift>>(stored) ?? [] : [];

    /// <summary>Null, after telling analytics why, when the list holds nothing to grant.</summary>
    public Gift? Accept(string? rewardJson, string message)
    {
        if (string.IsNullOrEmpty(rewardJson))
        {
            AnalyticsManager.Send("admin_reward_fail", new() { ["reason"] = "empty result json" });
            return null;
        }

        var gift = new Gift { RewardJson = rewardJson, Message = message };
        if (gift.Entries.Count == 0)
        {
            AnalyticsManager.Send("admin_reward_fail", new() { ["reason"] = "json failed to parse", ["json"] = rewardJson });
            return null;
        }

        Gifts.Add(gift);
        Store();
        return gift;
    }

    /// <summary>Grants a gift that is still waiting. One save records both the rewards and that it has gone.</summary>
    public void Collect(Gift gift)
    {
        if (!Gifts.Remove(gift))
            return;

        new GiftGrant().Grant(gift);
        Store();
    }

    private void Store()
    {
        Host.Preferences.SetString(PrefsKey, GameJson.Write(Gifts));
        GameStateSaveManager.Instance.Save();
    }
}
