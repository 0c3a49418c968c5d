namespace Harborline.Game.Config.Loading;

/// <summary>The balance file of one season.</summary>
public sealed class SeasonBalanceSetting : BalanceSetting
{
    [JsonKey("seasonNumber")]
    public int SeasonNumber { get; set; }

    [JsonKey("offers")]
    public List<OfferSetting>? Offers { get; set; }
}
