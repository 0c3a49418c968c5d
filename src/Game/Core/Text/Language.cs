using System.Globalization;

namespace Harborline.Game.Core.Text;

/// <summary>Turns a label's key into the player's language. Every call brings an English default, so a missing row is no error.</summary>
public static class Language
{
    /// <summary>The preference that holds the language that the player chose.</summary>
    public const string PreferenceKey = "SLang";

    public static string SystemLanguage => Host.Device.SystemLanguage;

    public static string SelectedLanguage
    {
        get => Host.Preferences.GetString(PreferenceKey, SystemLanguage);
        set
        {
            Host.Preferences.SetString(PreferenceKey, value);
            GameEvents.Trigger_LanguageChanged();
        }
    }

    /// <summary>Where several rows share the key, each call draws one of them anew.</summary>
    public static string Lookup(string? key, string defaultTxt, string? language = null)
    {
        var row = GameSettingsManager.Existing?.FindLabels(key ?? "").Random();
        if (string.IsNullOrEmpty(row?.Body_En))
            return defaultTxt;

        var text = row.BodyForLanguage(string.IsNullOrEmpty(language) ? SelectedLanguage : language);
        return string.IsNullOrEmpty(text) ? row.Body_En : text;
    }

    /// <summary>For wording that the configuration gives in English and without a key: the text is its own key.</summary>
    public static string Translate(string english) => Lookup(english, english);

    /// <summary>
    /// The two letters that stand for a language in the name of a file, such as "fr" in "help.fr.html". English files carry none, and
    /// neither does a language that the game does not speak: it reads English.
    /// </summary>
    public static string? FileSuffix(string language) => language switch
    {
        "French" => "fr",
        "Italian" => "it",
        "German" => "de",
        "Spanish" => "es",
        _ => null,
    };

    public static string LookupRandom(string key, string defaultText) => Lookup(key, defaultText);

    public static string LookupPlural(string key1, string keyMany, double qty, string default1, string defaultMany) =>
        qty < 2 ? Lookup(key1, default1) : Lookup(keyMany, defaultMany);

    /// <summary>
    /// A whole phrase about a count, so that each language puts the number where it belongs and gives its word the right form: the
    /// row "KEY-one" or "KEY-other", with "{count}" filled in by <paramref name="shownCount"/>, or by the count itself.
    /// </summary>
    public static string LookupCount(string key, long count, string defaultOne, string defaultOther, string? shownCount = null)
    {
        string language = SelectedLanguage;
        string text = IsOne(count, language) ? Lookup($"{key}-one", defaultOne, language) : Lookup($"{key}-other", defaultOther, language);
        return text.Replace("{count}", shownCount ?? count.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Two numbers as the ends of a range, from the sheet's row: French writes "384 à 385" where English has "384–385".</summary>
    public static string Range(string key, string english, string from, string to) =>
        Lookup(key, english).Replace("{from}", from).Replace("{to}", to);

    /// <summary>Whether a count takes the singular: French counts nothing and one alike, the other languages one alone.</summary>
    public static bool IsOne(long count, string? language = null) =>
        (language ?? SelectedLanguage) == "French" ? count is 0 or 1 : count == 1;

    /// <summary>
    /// A number and the percent sign as the player's language writes them: French, German and Spanish set a narrow space that
    /// never breaks between the two.
    /// </summary>
    public static string Percent(string number) =>
        SelectedLanguage is "French" or "German" or "Spanish" ? $"{number}\u202f%" : $"{number}%";

    public static string Percent(double number) => Percent(NumberFormat.WithDecimalSign(number.ToString(CultureInfo.InvariantCulture)));

    /// <summary>A whole number with its thousands grouped as the language groups them: "10,000", in French "10 000", else "10.000".</summary>
    public static string Whole(long number) => number.ToString("#,0", new NumberFormatInfo
    {
        NumberGroupSeparator = SelectedLanguage switch
        {
            "English" => ",",
            "French" => "\u202f",
            _ => ".",
        },
    });

    /// <summary>A date and time as the language writes them: only English puts the month first, German separates with dots.</summary>
    public static string DateAndTime(DateTime when) => when.ToString(SelectedLanguage switch
    {
        "English" => "MM/dd/yy HH:mm",
        "German" => "dd.MM.yy HH:mm",
        _ => "dd/MM/yy HH:mm",
    }, CultureInfo.InvariantCulture);

    /// <summary>
    /// A currency's name inside a sentence. The sheets write every name as a label, in title case; French, Italian and Spanish
    /// write it in lower case within their sentences, German and English as the label.
    /// </summary>
    public static string InText(string name) =>
        SelectedLanguage is "French" or "Italian" or "Spanish" ? name.ToLowerInvariant() : name;

    /// <summary>
    /// A title that follows its count, as "10 carte comuni": French, Italian and Spanish write its first word in lower case there,
    /// and keep the capitals of a name within it.
    /// </summary>
    public static string AfterCount(string title) =>
        SelectedLanguage is "French" or "Italian" or "Spanish" && title.Length > 0 ? char.ToLowerInvariant(title[0]) + title[1..] : title;

    /// <summary>
    /// A common noun that its label writes with a capital, such as "Porto" in "Porto 4", inside a sentence: Italian and Spanish
    /// write it in lower case there, as in "Si sblocca al porto 4" and "Se desbloquea en el puerto 4".
    /// </summary>
    public static string NounInText(string noun) =>
        SelectedLanguage is "Italian" or "Spanish" && noun.Length > 0 ? char.ToLowerInvariant(noun[0]) + noun[1..] : noun;

    /// <summary>A currency's name in lower case, as a bottle's toast writes it in English too; German keeps its capitals.</summary>
    public static string Lowered(string name) => SelectedLanguage == "German" ? name : name.ToLowerInvariant();

    /// <summary>
    /// A count before a rarity's label, as in "10 Common Cards". German writes the rarity, an adjective, in lower case once a number
    /// stands before it: "10 normale Karten".
    /// </summary>
    public static string CountOfRarity(long count, string label) =>
        SelectedLanguage == "German" && label.Length > 0
            ? $"{count} {char.ToLowerInvariant(label[0])}{label[1..]}"
            : $"{count} {label}";

    /// <summary>
    /// Fills "{currency}" with a currency's name as the sentence needs it: in the language's own case, and capitalised where the
    /// sentence begins with it.
    /// </summary>
    public static string WithCurrency(string text, string name)
    {
        const string Placeholder = "{currency}";
        int at = text.IndexOf(Placeholder, StringComparison.Ordinal);
        if (at < 0)
            return text;

        string word = InText(name);
        string capital = word.Length > 0 && BeginsSentence(text, at) ? char.ToUpperInvariant(word[0]) + word[1..] : word;
        return string.Concat(text.AsSpan(0, at), capital, text.AsSpan(at + Placeholder.Length)).Replace(Placeholder, word);
    }

    private static bool BeginsSentence(string text, int at)
    {
        var before = text.AsSpan(0, at).TrimEnd(" \u00a0\u202f¡¿«\"");
        return before.IsEmpty || before[^1] is '.' or '!' or '?' or '\n';
    }
}
