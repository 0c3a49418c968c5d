using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using Harborline.Server.Api;

namespace Harborline.Server.Accounts;

/// <summary>The names that friends and rivals see: unique whatever their case, and safe to put in a label.</summary>
internal static class Nicknames
{
    private const int MaxLength = 16;
    private const string GeneratedPrefix = "Skipper ";
    private const string Markup = "<>{}[]&\"\\";

    /// <summary>An account that has chosen no name goes by its number.</summary>
    public static string Shown(long account, string? chosen) => chosen ?? $"{GeneratedPrefix}{account}";

    public static JsonObject Set(Call call) =>
        TryTake(call, call.Fields["name"]) is { } objection ? Reply.Refuse(objection) : new JsonObject { ["success"] = true };

    /// <summary>Gives the caller the name and returns null, or says why it cannot be had.</summary>
    public static string? TryTake(Call call, string name)
    {
        name = string.Join(' ', name.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        if (name.Length == 0)
            return "Please enter a name.";

        if (name.Length > MaxLength)
            return $"A name can have at most {MaxLength} characters.";

        if (!name.EnumerateRunes().All(IsPrintable) || !name.EnumerateRunes().Any(Rune.IsLetterOrDigit))
            return "That name has characters that can't be used.";

        var folded = name.ToUpperInvariant();
        var isAnothersGenerated = LooksGenerated(name) && name != Shown(call.Caller.Id, null);
        if (isAnothersGenerated || call.Sql.Any($"SELECT 1 FROM accounts WHERE folded_name = {folded} AND id <> {call.Caller.Id}"))
            return "That name is already taken.";

        call.Sql.Execute($"UPDATE accounts SET name = {name}, folded_name = {folded} WHERE id = {call.Caller.Id}");
        return null;
    }

    private static bool LooksGenerated(string name) =>
        name.StartsWith(GeneratedPrefix, StringComparison.OrdinalIgnoreCase) && name[GeneratedPrefix.Length..].All(char.IsAsciiDigit);

    private static bool IsPrintable(Rune rune) => Rune.GetUnicodeCategory(rune) switch
    {
        UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.PrivateUse or UnicodeCategory.OtherNotAssigned => false,
        _ when Rune.IsWhiteSpace(rune) => rune.Value == ' ',
        _ => !rune.IsAscii || !Markup.Contains((char)rune.Value),
    };
}
