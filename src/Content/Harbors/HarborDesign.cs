namespace Harborline.Content.Harbors;

/// <summary>
/// The economy of one location. Its lines form a ladder: each costs <see cref="PriceStep"/> times the one before and pays for
/// itself <see cref="Drag"/> times more slowly, and both stations keep step with it. Output is stated for the cards that a player
/// is expected to hold by then, so a change to a card's strength leaves the pace alone.
/// </summary>
public sealed partial class HarborDesign
{
    public const double PriceStep = 100;
    public const float PriceGrowth = 1.16f;

    private const double FirstCatch = 5;
    private const double FirstUpgradePrice = 5;
    private const double UnlockInUpgrades = 2.5;
    private const double HireInUpgrades = 6;
    private const int SeasonsPerCaptainLevel = 2;

    /// <summary>A season's number, or an event's balance key.</summary>
    public required string Id { get; init; }

    public required CardDeck Deck { get; init; }
    public required IReadOnlyList<BoatDesign> Boats { get; init; }

    /// <summary>Sets the length of the harbour's second half; a small change goes a long way.</summary>
    public required double Drag { get; init; }

    /// <summary>Multiplies every price, and with them every wait from the first minute on.</summary>
    public double Wait { get; init; } = 1;

    /// <summary>The season whose cards and crates the player has; an event starts afresh, as the first season does.</summary>
    public int Season { get; init; } = 1;

    public int ProfitMultiplier { get; init; } = 1;

    public bool IsEvent => !SeasonId.TryParse(Id, out _);

    /// <summary>How many levels of anything make its price one line's step dearer.</summary>
    public static double LevelsPerLine => Math.Log(PriceStep) / Math.Log(PriceGrowth);

    public List<GeneratorSetting> Lines => [.. Boats.Select(Line)];

    public List<MilestoneSetting> LineMilestones => [.. Lines.SelectMany(line => MilestoneLadder.ForLine(line.GeneratorId, line.Index))];

    // Everything is scaled by the first boat's bonus, so that its catch is a sensible whole number in every season.
    private double OutputUnit => ExpectedBonus(Boats[0]);

    private double PriceUnit => OutputUnit * ProfitMultiplier * Wait;

    /// <summary>About what a player has spent by the time that the line at this place on the ladder is well under way.</summary>
    public double WealthAt(double line) => Figures.Tidy(PriceOf(line) * PriceStep * UnlockInUpgrades);

    /// <summary>One tier of the harbour's own crates. A box remembers what it could drop when first opened, so none is shared.</summary>
    public LootBox Crate(int tier)
    {
        var recipe = CrateRecipe.OfTier(tier);
        var skin = IsEvent ? CrateSkinType.EventCrate1 + Math.Min(tier, EventShop.CrateTiers) - 1 : recipe.Skin;
        return recipe.Fill(new LootBox($"{Id}-crate{tier}", skin), Deck, Season);
    }

    public IEnumerable<LootBox> Crates => CrateRecipe.All.Select(recipe => Crate(recipe.Tier));

    /// <summary>Fills in what a season's row and an event's row both say of their harbour.</summary>
    public T Describe<T>(T row) where T : HarborSetting
    {
        (row.Crate1Id, row.Crate2Id, row.Crate3Id) = (Crate(1).Id, Crate(2).Id, Crate(3).Id);
        (row.Crate4Id, row.Crate5Id, row.Crate6Id) = (Crate(4).Id, Crate(5).Id, Crate(6).Id);
        row.TransportSweeperCharacterKey = Deck.Sweeper.Key;
        row.TransportCaptainKey = Deck.HeadOf(CaptainPost.Transport).Key;
        row.ShippingCaptainKey = Deck.HeadOf(CaptainPost.Shipping).Key;

        // Nothing is earned while the player is away until both stations are staffed, so neither ever asks for a card level.
        (row.TransportCaptainRequiredLevel, row.ShippingCaptainRequiredLevel) = (1, 1);
        row.TransportAutomateCost = row.ShippingAutomateCost = Figures.Tidy(PriceOf(1) * HireInUpgrades);
        return row;
    }

    private double PriceOf(double line) => FirstUpgradePrice * PriceUnit * Math.Pow(PriceStep, line - 1);

    private double ExpectedBonus(BoatDesign boat) =>
        boat.ExpectedBonus(Season) * Deck.ExpectedBonus(Season, CaptainPost.FleetSpeed, CaptainPost.FleetProfit);

    private GeneratorSetting Line(BoatDesign boat, int position)
    {
        var price = PriceOf(position + 1);
        var catchValue = FirstCatch * OutputUnit * Math.Pow(PriceStep / Drag, position) * boat.Seconds / Boats[0].Seconds;
        return new GeneratorSetting
        {
            GeneratorId = $"{Id}-line{position + 1}",
            Index = position + 1,
            Season = IsEvent ? "" : Id,
            Cost = position == 0 ? 0 : Figures.Tidy(price * UnlockInUpgrades),
            InitialPrice = Figures.Tidy(price),
            PriceMultipler = PriceGrowth,
            InitialProfit = Figures.Tidy(catchValue / ExpectedBonus(boat)),
            BoatId = boat.Key,
            CaptainKey = boat.Skipper.Key,
            CaptainLevelReq = position == 0 ? 1 : 1 + (Season - boat.Skipper.Debut) / SeasonsPerCaptainLevel,
            AutomationCost = Figures.Tidy(price * HireInUpgrades),
        };
    }
}
