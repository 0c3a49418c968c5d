using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Harborline.Server.Files;
using Harborline.Server.Friends;

namespace Harborline.Server.Saves;

/// <summary>The little that the server understands of a saved game.</summary>
/// <param name="Text">The document as it may be stored: as sent, less the sign-in token.</param>
/// <param name="SaveId">Only what the document claims; it never decides who is calling.</param>
internal sealed record SaveDocument(string Text, string? SaveId, double TimePlayed, int HighestSeason, int Boats, string[] Captains)
{
    private const string SignInToken = "fire_auth";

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
                root.Member("meta").Member(SignInToken).IsPresent ? WithoutSignInToken(root) : text,
                root.Member("sid").Text,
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

    private static string WithoutSignInToken(JsonElement root)
    {
        var copy = JsonObject.Create(root) ?? [];
        copy["meta"]?.AsObject().Remove(SignInToken);
        return copy.ToJsonString(Verbatim);
    }

    /// <summary>0 for a locked location and for an event's, whose id is not a number.</summary>
    private static int UnlockedSeason(JsonProperty location) =>
        location.Value.Member("u").ValueKind == JsonValueKind.True
        && int.TryParse(location.Name, NumberStyles.None, CultureInfo.InvariantCulture, out var season) ? season : 0;

    private static bool IsUnlockedCard(JsonProperty card) => card.Value.Member("l").Number > 0;
}
