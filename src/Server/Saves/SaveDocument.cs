using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Harborline.Server.Files;
using Harborline.Server.Friends;

namespace Harborline.Server.Saves;

/// <summary>The little that the server understands of a saved game.</summary>
/// <param name="Text">The document as it may be stored: as sent, less the credentials that it carries.</param>
/// <param name="SaveId">Only what the document claims; it never decides who is calling. Nor does <paramref name="SignInKey"/>.</param>
internal sealed record SaveDocument(string Text, string? SaveId, string? SignInKey, double TimePlayed, int HighestSeason, int Boats, string[] Captains)
{
    private const string SaveIdMember = "sid";
    private const string MetaMember = "meta";
    private const string SignInKeyMember = "playgames_id";

    /// <summary>Beside the save id, which opens the account: the sign-in key, which finds its copies, and the cloud backend's token.</summary>
    private static readonly string[] MetaCredentials = [SignInKeyMember, "fire_auth"];

    /// <summary>The game cannot boot from a document without these, so such a text must not replace a good copy.</summary>
    private static readonly string[] Essentials = ["opt", "clid", "gs"];

    private static readonly JsonSerializerOptions Verbatim = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Null when the text is not a saved game.</summary>
    public static SaveDocument? Read(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text, Json.Strict);
            var root = document.RootElement;
            if (!Essentials.All(key => root.Member(key).IsPresent))
                return null;

            return new SaveDocument(
                CarriesCredentials(root) ? WithoutCredentials(root) : text,
                root.Member(SaveIdMember).Text,
                root.Member(MetaMember).Member(SignInKeyMember).Text,
                root.Member("gt").Number,
                root.Member("gs").Members.Select(UnlockedSeason).Append(1).Max(),
                root.Member("bts").Members.Count(IsUnlockedCard),
                [.. root.Member("mgrs").Members.Where(IsUnlockedCard).Select(captain => captain.Name)]);
        }
        catch (Exception failure) when (Json.IsMalformed(failure))
        {
            return null;
        }
    }

    public Profile Summarise(GameRules rules)
    {
        return new Profile(HighestSeason, Boats, Count(Rarity.Common), Count(Rarity.Rare), Count(Rarity.Epic), Count(Rarity.Legendary));

        int Count(Rarity rarity) => Captains.Count(key => rules.CaptainRarities.TryGetValue(key, out var found) && found == rarity);
    }

    /// <summary>A stored text as it may stay stored; null when it is not a JSON object.</summary>
    public static string? WithoutCredentials(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text, Json.Strict);
            return document.RootElement.ValueKind != JsonValueKind.Object ? null
                : CarriesCredentials(document.RootElement) ? WithoutCredentials(document.RootElement) : text;
        }
        catch (Exception failure) when (Json.IsMalformed(failure))
        {
            return null;
        }
    }

    /// <summary>
    /// A stored text with the credentials put back that the caller has proved they hold, so that the game that restores it goes on
    /// speaking for its account.
    /// </summary>
    public static string WithCredentials(string storedText, string? saveId, string? signInKey)
    {
        var copy = JsonNode.Parse(storedText)?.AsObject() ?? [];
        if (saveId is not null)
            copy.Insert(0, SaveIdMember, saveId);

        if (signInKey is not null)
        {
            if (copy[MetaMember] is not JsonObject meta)
                copy[MetaMember] = meta = [];

            meta[SignInKeyMember] = signInKey;
        }

        return copy.ToJsonString(Verbatim);
    }

    private static bool CarriesCredentials(JsonElement root) =>
        root.Member(SaveIdMember).ValueKind != JsonValueKind.Undefined
        || MetaCredentials.Any(key => root.Member(MetaMember).Member(key).ValueKind != JsonValueKind.Undefined);

    private static string WithoutCredentials(JsonElement root)
    {
        var copy = JsonObject.Create(root) ?? [];
        copy.Remove(SaveIdMember);
        if (copy[MetaMember] is JsonObject meta)
        {
            foreach (var key in MetaCredentials)
                meta.Remove(key);
        }

        return copy.ToJsonString(Verbatim);
    }

    /// <summary>0 for a locked location and for an event's, whose id is not a number.</summary>
    private static int UnlockedSeason(JsonProperty location) =>
        location.Value.Member("u").ValueKind == JsonValueKind.True
        && int.TryParse(location.Name, NumberStyles.None, CultureInfo.InvariantCulture, out var season) ? season : 0;

    private static bool IsUnlockedCard(JsonProperty card) => card.Value.Member("l").Number > 0;
}
