namespace Harborline.Content.Harbors;

// The curves and milestones of transport and shipping.
public sealed partial class HarborDesign
{
    private const double FirstStationRate = 5;
    private const double FirstStationPrice = 3;

    public Dictionary<string, List<CurveSetting>> Curves
    {
        get
        {
            // Every automated line lengthens the sweeper's walk, so the cart must grow a little faster than the truck.
            var longerWalk = Math.Pow(SweeperTrip(Boats.Count) / SweeperTrip(1), 1 / (LevelsPerLine * Boats.Count));
            return new()
            {
                ["tp" + Id] = LoadCurve(CaptainPost.Transport, SweeperTrip(1), longerWalk),
                ["sp" + Id] = LoadCurve(CaptainPost.Shipping, DefaultsTable.TruckTrip, 1),
                ["tl" + Id] = PriceCurve,
                ["sl" + Id] = PriceCurve,
            };
        }
    }

    public List<MilestoneSetting> TransportMilestones => MilestoneLadder.ForStation(Id, BoosterTypes.Production, StationCap);
    public List<MilestoneSetting> ShippingMilestones => MilestoneLadder.ForStation(Id, BoosterTypes.Profit, StationCap);

    private int StationCap => StationLevelAt(Boats.Count + 2);

    private List<CurveSetting> PriceCurve => Curve(FirstStationPrice * PriceUnit / PriceGrowth, PriceGrowth);

    /// <summary>The station level that keeps up with the line at this place on the ladder, once that is well under way.</summary>
    public static int StationLevelAt(double line) => 5 * (int)((MilestoneLadder.Spacing + LevelsPerLine * (line - 1)) / 5);

    /// <summary>The seconds that the game allows for the sweeper's walk past so many lines and back.</summary>
    private static double SweeperTrip(int lines) => (lines * 110 + 80) * 2 / 50.0;

    private List<CurveSetting> LoadCurve(CaptainPost post, double tripSeconds, double extraGrowth)
    {
        var growth = Math.Pow(PriceStep / Drag, 1 / LevelsPerLine) / MilestoneLadder.GrowthPerLevel;
        return Curve(FirstStationRate * tripSeconds * OutputUnit / Deck.ExpectedBonus(Season, post), growth * extraGrowth);
    }

    private List<CurveSetting> Curve(double atLevelOne, double growth) =>
    [
        new()
        {
            xMin = 1,
            xMax = StationCap + MilestoneLadder.Spacing,
            CurveType = CurveType.Exponential,
            m = Figures.Digits(atLevelOne / growth, 4),
            c = Figures.Digits(growth, 5),
        },
    ];
}
