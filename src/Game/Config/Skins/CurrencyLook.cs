/*
 * Finds a currency's sprite by name and its words by label keys made from the English words.
 */
namespace Harborline.Game.Config.Skins;

/// <summary>One currency's picture and its English words. Translations are the labels "currency-" and the word.</summary>
public sealed class CurrencyLook(string spriteName, string singular, string plural)
{
    /// <summary>
    /// Only the key is kept, as the English word cannot change; the word itself is looked up at
    /// each read.
    /// </summary>
    private string? singularKey;
    private string? pluralKey;

    [JsonKey("sprite")] public string SpriteName { get; } = spriteName;
    [JsonKey("singular")] public string DefaultSingular { get; } = singular;
    [JsonKey("plural")] public string DefaultPlural { get; } = plural;

    public Sprite? Sprite => SettingArt.Find(SpriteName);
    public string Singular => Language.Lookup(singularKey ??= LabelKey(DefaultSingular), DefaultSingular);
    public string Plural => Language.Lookup(pluralKey ??= LabelKey(DefaultPlural), DefaultPlural);

    /// <summary>
    /// "Market Bucks" becomes "currency-market-bucks".
    /// </summary>
    public static string LabelKey(string word) => "currency-" + word.ToLowerInvariant().Replace(' ', '-');
}
