namespace Harborline.Game.Config.Store;

/// <summary>A timed offer of a season or an event. Offers on one path follow each other.</summary>
public abstract class OfferSettingBase : ProductOfferSetting
{
    [JsonKey("ogi")] public string OfferGroupId { get; set; } = "";

    /// <summary>Added to the required number of lines with every purchase.</summary>
    [JsonKey("bi")] public int BoatIncrement { get; set; }

    [JsonKey("op")] public int OfferPath { get; set; }
    [JsonKey("rbu")] public int RequiredBoatUnlock { get; set; }
    [JsonKey("d")] public int Duration { get; set; }

    /// <summary>Such offers come before all others.</summary>
    [JsonKey("ovr")] public bool OverrideOffer { get; set; }

    /// <summary>The rewards, for code that serves both kinds of offer.</summary>
    public abstract IReadOnlyList<OfferRewardSetting> Contents { get; }

    public bool IsSingleItemOffer => Contents.Count == 1;
}
