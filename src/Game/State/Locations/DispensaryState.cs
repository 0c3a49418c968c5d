/*
 * Works out how much one truck carries and how long its round trip takes, and from these two the
 * income rate of shipping. The base class drives the level: AddLevel hands the boosters of a
 * milestone to Apply, which scales the saved multipliers, and a rebuild calls ResetLevel before it
 * climbs again. Upgrade prices and base output come from curves whose ids begin with the prefixes
 * given here.
 */
namespace Harborline.Game.State.Locations;

/// <summary>The shipping station: the trucks that take fish from the store to the market.</summary>
public sealed class DispensaryState : StationState
{
    private const float DistanceToMarket = 200;

    public DispensaryState()
    {
    }

    public DispensaryState(string locationId) => LocationId = locationId;

    [JsonKey("pm")] public double ProfitMultiplier { get; set; } = 1;
    [JsonKey("ttm")] public float LoadTimeMultiplier { get; set; } = 1;
    [JsonKey("csm")] public float TruckSpeedMultiplier { get; set; } = 1;

    public override IReadOnlyList<MilestoneSetting> MilestoneSettings => GameSettingsManager.FindShippingMilestones(LocationId);

    public CaptainLocationState? CaptainState => PlacedCaptain;

    public float TruckTransactionTime => DefaultSettings.TruckTransactionTime;
    public float TruckLoadTime => DefaultSettings.TruckLoadTime * LoadTimeMultiplier;
    public float TruckSpeed => DefaultSettings.TruckBaseSpeed * TruckSpeedMultiplier;
    /// <summary>
    /// One leg of the trip. Speed boosts shorten both legs but neither loading nor the sale, so a
    /// TruckSpeedMultiplier of 2 halves only the driving part of Duration.
    /// </summary>
    public float TruckMoveTime => DistanceToMarket / TruckSpeed;

    /// <summary>Seconds to load, drive out, sell and drive back.</summary>
    public float Duration => TruckLoadTime + TruckMoveTime + TruckTransactionTime + TruckMoveTime;

    public double ProductPerTruck => BaseOutput * ProfitMultiplier * GameStateQuery.GetShippingPermanentProfitMultiplier(LocationId);
    public double ProfitPerSecond => IsAutomated ? ProfitPerSecondUnautomated : 0;
    /// <summary>
    /// RatePerSecond rounds up, so 10 per truck over 4 seconds gives 3, and it gives 0 when the
    /// product or the duration is not above zero.
    /// </summary>
    public double ProfitPerSecondUnautomated => RatePerSecond(ProductPerTruck, Duration);

    protected override string CostCurvePrefix => "sl";
    protected override string OutputCurvePrefix => "sp";

    public void LoadDefaults() => ResetLevel();

    public DispensaryState Clone() => (DispensaryState)MemberwiseClone();

    protected override AutomationTerms TermsIn(SeasonSetting season) =>
        new(season.ShippingCaptainKey, season.ShippingCaptainRequiredLevel, season.ShippingAutomateCost);

    protected override void Apply(Booster booster)
    {
        // Factors compound from milestone to milestone: profit boosts of 2 and then 3 leave a
        // multiplier of 6. A booster type without a case changes nothing here.
        switch (booster.BoosterType)
        {
            case BoosterTypes.Duration:
                LoadTimeMultiplier *= booster.BoosterEffect;
                break;
            case BoosterTypes.Profit or BoosterTypes.Production:
                ProfitMultiplier *= booster.BoosterEffect;
                break;
            case BoosterTypes.CustomerSpeed:
                TruckSpeedMultiplier *= booster.BoosterEffect;
                break;
        }
    }

    protected override void ResetLevel()
    {
        Level = 1;
        ProfitMultiplier = 1;
        LoadTimeMultiplier = 1;
        TruckSpeedMultiplier = 1;
    }
}
