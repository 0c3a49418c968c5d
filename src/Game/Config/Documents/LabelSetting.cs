namespace Harborline.Game.Config.Documents;

/// <summary>One text in the game's five languages. Rows that share a key are drawn at random.</summary>
public sealed class LabelSetting
{
    [JsonKey("k")] public string Key { get; set; } = "";

    /// <summary>The figure that speaks the text in a tutorial.</summary>
    [JsonKey("c")] public string? Character { get; set; }

    [JsonKey("en")] public string Body_En { get; set; } = "";
    [JsonKey("fr")] public string Body_Fr { get; set; } = "";
    [JsonKey("it")] public string Body_It { get; set; } = "";
    [JsonKey("de")] public string Body_De { get; set; } = "";
    [JsonKey("es")] public string Body_Es { get; set; } = "";

    public string BodyForLanguage(string? lang) => lang switch
    {
        "French" => Body_Fr,
        "Italian" => Body_It,
        "German" => Body_De,
        "Spanish" => Body_Es,
        _ => Body_En,
    };
}
