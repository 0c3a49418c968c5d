using System.Globalization;

namespace Harborline.Game.Config.Lookup;

/// <summary>A season's location id is its number as text.</summary>
public static class SeasonId
{
    public static string Of(int seasonNumber) => seasonNumber.ToString(CultureInfo.InvariantCulture);

    public static bool TryParse(string? locationId, out int seasonNumber) =>
        int.TryParse(locationId, NumberStyles.Integer, CultureInfo.InvariantCulture, out seasonNumber);
}
