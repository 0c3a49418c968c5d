namespace Harborline.Game.Config.Curves;

/// <summary>Evaluates the named curves of the balance files.</summary>
public static class CurveValue
{
    /// <summary>The first segment that holds the level gives the value; outside all of them, the last one does.</summary>
    public static double Eval(List<CurveSetting> curve, int x)
    {
        foreach (var segment in curve)
        {
            if (segment.xMin <= x && x <= segment.xMax)
                return segment.Eval(x);
        }
        return curve[^1].Eval(x);
    }

    public static double Eval(string curveId, int x, double defaultValue) => Eval(curveId, x, null, defaultValue);

    public static double Eval(string curveId, int x, string? locationId, double defaultValue)
    {
        var curve = Singleton<GameSettingsManager>.Instance.FindCurve(curveId) ?? CurveOfSeason(curveId, locationId);
        return curve is { Count: > 0 } ? Eval(curve, x) : defaultValue;
    }

    // A season keeps earning while the player is away at an event, where the usual search does not reach its file.
    private static List<CurveSetting>? CurveOfSeason(string curveId, string? locationId) =>
        locationId is not null && SeasonId.TryParse(locationId, out _)
            ? SeasonBalanceManager.GetSeasonBalanceFor(locationId)?.Curves?.GetValueOrDefault(curveId)
            : null;
}
