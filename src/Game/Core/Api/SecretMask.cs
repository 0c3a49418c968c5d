using System.Text.RegularExpressions;

namespace Harborline.Game.Core.Api;

/// <summary>Blanks the credentials in a text that is on its way to a log or to analytics.</summary>
public static partial class SecretMask
{
    /// <summary>Works on damaged JSON too, and on JSON that is quoted inside other JSON to any depth.</summary>
    public static string Apply(string? text) => text == null ? "" : SecretValue().Replace(text, "${member}***");

    [GeneratedRegex(
        """(?<member>(?<![A-Za-z])(?:saveId|sid|playGamesId|playgames_id|fireAuth|fire_auth|token)""" +
        """(?<quote>\\*"|\\+u0022)\s*:\s*\k<quote>)(?:(?!\k<quote>).)*""", RegexOptions.Singleline)]
    private static partial Regex SecretValue();
}
