namespace Harborline.Game.Config.Documents;

/// <summary>Lists of names that the configuration carries for the tools that edit it.</summary>
public sealed class EnumSettings
{
    [JsonKey("els")] public List<string>? EventLocationSkins { get; set; }
    [JsonKey("vipod")] public List<string>? NoAdsOfferDesigns { get; set; }
}
