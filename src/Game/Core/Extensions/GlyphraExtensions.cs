using System.Text.RegularExpressions;

namespace Harborline.Game.Core.Extensions;

/// <summary>The typewriter.</summary>
public static partial class GlyphraExtensions
{
    /// <summary>Reveals a text letter by letter, with a sound for each if one is named. Tags do not count as letters.</summary>
    public static Tween DOText(this Label label, string text, float timePerLetter, string? audioId = null)
    {
        label.Text = text;
        label.VisibleCharacters = 0;
        var letters = RemoveTagsRegex().Replace(text, "").Length;
        return Tween.Value(0, letters, letters * timePerLetter, revealed =>
        {
            var count = (int)MathF.Ceiling(revealed);
            if (count <= label.VisibleCharacters)
                return;

            label.VisibleCharacters = count;
            Sound.Play(audioId);
        }).For(label);
    }

    [GeneratedRegex("<([^>]+)>")]
    private static partial Regex RemoveTagsRegex();
}
