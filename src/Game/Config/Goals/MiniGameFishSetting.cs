/*
 * Describes a fish and draws the score of a tap on the meter while it is hooked. The boat named by
 * BoatId supplies the icon and, through its event skin, the name, with the fish's own defaults
 * behind them. The scoring row is also found by BoatId, so fish of one boat score alike.
 */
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
    /// <summary>
    /// A row that leaves this out keeps the speed 1, not 0.
    /// </summary>
    [JsonKey("ms")] public float MeterSpeed { get; set; } = 1;
    [JsonKey("rw")] public float RarityWeighting { get; set; }

    public BoatSetting? BoatSetting => GameSettingsManager.FindBoat(BoatId);
    public string FishIconName => SettingText.Or(BoatSetting?.FishImageName, DefaultFishIconName);
    public string Name => SettingText.Or(BoatSetting?.GetEventBoatSkinSetting()?.FishName, DefaultFishName);
    public MiniGameFishScoringSetting? ScoreSetting => Singleton<GameSettingsManager>.Existing?.FindFishScoringForBoat(BoatId);

    /// <summary>
    /// Rolls anew on each call, so keep the result if it is needed twice. Without a scoring row the
    /// score is 0; a colour other than red or yellow scores as green.
    /// </summary>
    public int ScoreFromMeterColor(MiniGameMeterScoreColor miniGameScoreColor) => (ScoreSetting, miniGameScoreColor) switch
    {
        (null, _) => 0,
        (var row, MiniGameMeterScoreColor.Red) => scoreWithVariance(row.RedScore, row.RedScoreVariance),
        (var row, MiniGameMeterScoreColor.Yellow) => scoreWithVariance(row.YellowScore, row.YellowScoreVariance),
        (var row, _) => scoreWithVariance(row.GreenScore, row.GreenScoreVariance),
    };

    /// <summary>
    /// The + 1 allows for an exclusive upper bound: base 10 with variance 3 gives 7 to 13. Math.Abs
    /// keeps the bounds in order for a negative variance.
    /// </summary>
    private static int scoreWithVariance(int baseScore, int variance) => baseScore + Rng.Range(-Math.Abs(variance), Math.Abs(variance) + 1);
}
