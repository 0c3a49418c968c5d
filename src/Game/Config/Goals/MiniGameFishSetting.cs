namespace Harborline.Game.Config.Goals;

/// <summary>A fish that can bite in the mini-game.</summary>
public sealed class MiniGameFishSetting : BaseNonComponent
{
    [JsonKey("ll")] public string? LocationLimited { get; set; }
    [JsonKey("k")] public string FishId { get; set; } = "";
    [JsonKey("bi")] public string BoatId { get; set; } = "";
    [JsonKey("i")] public string DefaultFishIconName { get; set; } = "";
    [JsonKey("n")] public string DefaultFishName { get; set; } = "";
    [JsonKey("ml")] public int MinLocation { get; set; }
    [JsonKey("lx")] public int MaxLocation { get; set; }
    [JsonKey("bv")] public int BaseValue { get; set; }
    [JsonKey("pbv")] public int MaxPerformanceBonusValue { get; set; }
    [JsonKey("cs")] public int ScoreRequiredToCatch { get; set; }
    [JsonKey("ms")] public float MeterSpeed { get; set; } = 1;
    [JsonKey("rw")] public float RarityWeighting { get; set; }

    public BoatSetting? BoatSetting => GameSettingsManager.FindBoat(BoatId);
    public string FishIconName => SettingText.Or(BoatSetting?.FishImageName, DefaultFishIconName);
    public string Name => SettingText.Or(BoatSetting?.GetEventBoatSkinSetting()?.FishName, DefaultFishName);
    public MiniGameFishScoringSetting? ScoreSetting => Singleton<GameSettingsManager>.Existing?.FindFishScoringForBoat(BoatId);

    public int ScoreFromMeterColor(MiniGameMeterScoreColor miniGameScoreColor) => ScoreSetting is not { } scoring ? 0 : miniGameScoreColor switch
    {
        MiniGameMeterScoreColor.Red => scoreWithVariance(scoring.RedScore, scoring.RedScoreVariance),
        MiniGameMeterScoreColor.Yellow => scoreWithVariance(scoring.YellowScore, scoring.YellowScoreVariance),
        _ => scoreWithVariance(scoring.GreenScore, scoring.GreenScoreVariance),
    };

    private static int scoreWithVariance(int baseScore, int variance) => baseScore + Rng.Range(-Math.Abs(variance), Math.Abs(variance) + 1);
}
