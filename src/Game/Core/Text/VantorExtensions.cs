using System.Globalization;

namespace Harborline.Game.Core.Text;

/// <summary>Small conveniences for showing numbers.</summary>
public static class VantorExtensions
{
    private const double PlainDigitsLimit = 10_000;

    /// <summary>Plain digits while they are few, the short form after that.</summary>
    public static string Readable(this double d, int precision = 2) =>
        d < PlainDigitsLimit ? ((int)d).ToString(CultureInfo.InvariantCulture) : NumberFormat.LetterSuffix(d, precision);

    public static int RoundToNearest(this int number, int nearest) => nearest * (int)MathF.Round((float)number / nearest);

    public static bool IsLastSibling(this Node node) => node.GetReverseSiblingIndex() == 1;
}
