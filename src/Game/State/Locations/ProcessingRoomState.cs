/*
 * Holds the catch between dock and truck, and works out how fast the sweeper brings it in. Idle
 * progress adds to Balance what it takes from the lines, then subtracts what the trucks carry off.
 * The load of a trip comes from the output curve and the multipliers, its length from the number
 * of automated lines. Levels climb in the base class, which hands milestone boosters to Apply.
 */
namespace Harborline.Game.State.Locations;

/// <summary>The transport station: the sweeper who carries the catch from the docks, and the store it is carried to.</summary>
public sealed class ProcessingRoomState : StationState
{
    private const int DistanceToFirstLine = 80;
    /// <summary>
    /// Duration counts this once per automated line and doubles the sum for the way back: three
    /// lines give (3 * 110 + 80) * 2 = 820, and none still gives 160.
    /// </summary>
    private const int DistancePerLine = 110;

    public ProcessingRoomState()
    {
    }

    public ProcessingRoomState(string locationId) => LocationId = locationId;

    /// <summary>The value of the fish in the store, waiting for a truck.</summary>
    [JsonKey("b"), Accrues] public double Balance { get; set; }
    [JsonKey("pm")] public double ProductionMultiplier { get; set; } = 1;
    [JsonKey("sm")] public float SpeedMultiplier { get; set; } = 1;
    [JsonKey("dm")] public float DurationMultiplier { get; set; }

    public override IReadOnlyList<MilestoneSetting> MilestoneSettings => GameSettingsManager.FindTransportMilestones(LocationId);

    public CaptainLocationState? Captain => PlacedCaptain;

    /// <summary>What one trip of the sweeper moves.</summary>
    public double Production => BaseOutput * ProductionMultiplier * GameStateQuery.GetTransportPermanentProfitMultiplier(LocationId);

    /// <summary>Seconds for the sweeper to pass every automated line and come back.</summary>
    public double Duration =>
        TransportController.SweeperTimeToTravel((LocationState.AutomatedLineCount * DistancePerLine + DistanceToFirstLine) * 2);

    /// <summary>
    /// Without a hired captain this is 0, which also stops AdvanceTransport, whose capacity is this
    /// rate times the elapsed seconds.
    /// </summary>
    public double TransportationPerSecond => IsAutomated ? TransportationPerSecondUnautomated : 0;
    public double BaseTransportationPerSecond => TransportationPerSecond;
    public double TransportationPerSecondUnautomated => RatePerSecond(Production, Duration);
    /// <summary>
    /// Whole trips in a minute: 25 seconds a trip gives 2, and a trip longer than a minute gives 0.
    /// </summary>
    public int BottlesPerMinute => (int)MathF.Floor(60 / (float)Duration);

    public float SweeperWalkSpeed =>
        DefaultSettings.SweeperSpeedBase * ManagerBoostQuery.ActiveSweeperSpeedMultiplier(LocationState) * SpeedMultiplier;

    protected override string CostCurvePrefix => "tl";
    protected override string OutputCurvePrefix => "tp";

    public void LoadDefaults()
    {
        ResetLevel();
        Balance = 0;
    }

    public ProcessingRoomState Clone() => (ProcessingRoomState)MemberwiseClone();

    protected override AutomationTerms TermsIn(SeasonSetting season) =>
        new(season.TransportCaptainKey, season.TransportCaptainRequiredLevel, season.TransportAutomateCost);

    protected override void Apply(Booster booster)
    {
        switch (booster.BoosterType)
        {
            case BoosterTypes.Duration:
                DurationMultiplier *= booster.BoosterEffect;
                break;
            // Unlike in shipping, a Profit booster has no case here, so it leaves the sweeper's
            // load as it is.
            case BoosterTypes.Production:
                ProductionMultiplier *= booster.BoosterEffect;
                break;
            case BoosterTypes.ConveyorSpeed:
                SpeedMultiplier *= booster.BoosterEffect;
                break;
        }
    }

    /// <summary>
    /// Balance is left alone because RebuildMultipliersFromMilestones also comes through here, and
    /// the stored fish has to survive that; LoadDefaults empties the store itself.
    /// </summary>
    protected override void ResetLevel()
    {
        Level = 1;
        ProductionMultiplier = 1;
        SpeedMultiplier = 1;
    }
}
