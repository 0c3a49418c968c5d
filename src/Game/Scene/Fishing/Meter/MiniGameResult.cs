/*
 * Records the taps of one cast and derives its score and worth from them. The worth is worked out
 * afresh at each read from the current boat state and bait cost, so it can change while the result
 * is held.
 */
namespace Harborline.Game.Scene.Fishing.Meter;

/// <summary>How a cast went, and what its fish is worth.</summary>
public sealed class MiniGameResult : BaseNonComponent
{
    public const int FullMarks = 100;

    public required MiniGameFishSetting Fish { get; init; }
    public bool DidCatchFish { get; init; }
    public int Taps { get; init; }
    public int GreenTapCount { get; init; }
    public int YellowTapCount { get; init; }
    public int RedTapCount { get; init; }

    /// <summary>
    /// With penalties of 20 for red and 5 for yellow, one red and two yellow taps leave 100 - 20 -
    /// 10 = 70.
    /// </summary>
    public int PerformanceScore => DidCatchFish && Fish.ScoreSetting is { } scoring
        ? Math.Max(0, FullMarks - RedTapCount * scoring.RedHitPenalty - YellowTapCount * scoring.YellowHitPenalty)
        : 0;

    /// <summary>The player's card of the boat whose fish this is.</summary>
    public BoatState? Boat => GameState.FindBoatState(Fish.BoatId);

    public float BoatMultiplier => Boat?.CurrentUnassignedPropertyLevelSettings?.FishBonusMultiplier ?? 1;

    public int CatchValue
    {
        get
        {
            // The bonus is rounded before the boat and bait multiply it: a score of 70 with a top
            // bonus of 5 gives 3.5, hence 4.
            float bonus = MathF.Round((float)PerformanceScore * Fish.MaxPerformanceBonusValue / FullMarks);
            return (int)MathF.Round(BoatMultiplier * (Fish.BaseValue + bonus) * FishingMiniGameSceneController.CurrentBaitCost);
        }
    }
}
