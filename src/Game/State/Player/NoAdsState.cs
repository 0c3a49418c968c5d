namespace Harborline.Game.State.Player;

/// <summary>The record of the no-ads purchase. Whether the player has it is told by the state's own flag.</summary>
public sealed class NoAdsState : BaseNonComponent
{
    [JsonKey("k")] public string? Key { get; set; }
    [JsonKey("pr")] public string? PurchaseReceipt { get; set; }
    [JsonKey("tid")] public string? TransactionId { get; set; }
    [JsonKey("subi")] public IAPNoAdsInfoResult? NoAdsInfo { get; set; }

    public bool IsNoAds => GameState.HasPurchasedNoAds;

    public NoAdsSetting? NoAdsSetting => string.IsNullOrEmpty(Key) ? null : GameSettingsManager.FindNoAdsSettingByKey(Key);
}
