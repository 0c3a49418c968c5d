namespace Harborline.Game.Economy.Travel;

/// <summary>How a season's profit multiplier is written.</summary>
public static class SeasonMultiplier
{
    public static string Of(SeasonSetting? season) => Multiplier.SignFirst(((double)(season?.SeasonProfitMultiplier ?? 1)).Readable(1));
}
