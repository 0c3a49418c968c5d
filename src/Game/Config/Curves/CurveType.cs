namespace Harborline.Game.Config.Curves;

/// <summary>The formula of a curve's segment.</summary>
public enum CurveType
{
    /// <summary>m × c^x.</summary>
    Exponential,

    /// <summary>m × x + c.</summary>
    Linear,

    /// <summary>x^m + c.</summary>
    ExpXtoMPlusC,
}
