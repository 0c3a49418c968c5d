namespace Harborline.Game.Config.Curves;

/// <summary>One segment of a balance curve: a formula and the levels, both ends included, that it is meant for.</summary>
public sealed class CurveSetting
{
    [JsonKey("xMin")] public int xMin { get; set; }
    [JsonKey("xMax")] public int xMax { get; set; }
    [JsonKey("curve")] public CurveType CurveType { get; set; }
    [JsonKey("c")] public double c { get; set; }
    [JsonKey("m")] public double m { get; set; }

    public double Eval(int x) => CurveType switch
    {
        CurveType.Exponential => m * Math.Pow(c, x),
        CurveType.ExpXtoMPlusC => Math.Pow(x, m) + c,
        _ => m * x + c,
    };
}
