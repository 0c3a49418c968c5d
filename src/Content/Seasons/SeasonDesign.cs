namespace Harborline.Content.Seasons;

/// <summary>One season of the main game: its place, its harbour and its goals.</summary>
public sealed class SeasonDesign
{
    /// <summary>Where there are several paths, the player may leave this many goals undone.</summary>
    private const int SpareGoals = 2;

    public SeasonDesign(int number, string name, string skin, string sponsor, int profit, double wait, double drag, BoatDesign[] boats)
    {
        (Name, Skin, Sponsor) = (name, skin, sponsor);
        Harbor = new HarborDesign
        {
            Id = SeasonId.Of(number),
            Season = number,
            Deck = Roster.Deck,
            Boats = boats,
            ProfitMultiplier = profit,
            Wait = wait,
            Drag = drag,
        };
        Goals = SeasonGoalTable.For(Harbor);
    }

    public string Name { get; }
    public string Skin { get; }
    public string Sponsor { get; }
    public HarborDesign Harbor { get; }
    public GoalPaths Goals { get; }

    public int Number => Harbor.Season;

    public IEnumerable<LootBox> Boxes => [.. Harbor.Crates, .. Goals.Rewards, Chest];

    private LootBox Chest => Harbor.Crate(Math.Min(2 + Number / 2, 5));

    public SeasonSetting ToSetting()
    {
        // These are shown on arrival at the next season.
        var unlocks = Roster.Deck.BoatsAndCaptains.Where(card => card.Debut == Number + 1).Select(card => card.Key).ToList();
        return Harbor.Describe(new SeasonSetting
        {
            LocationId = Harbor.Id,
            SeasonNumber = Number,
            LocationSkin = Skin,
            Name = Name,
            IconName = $"Place-{Skin}",
            SeasonSponsor = Sponsor,
            SeasonProfitMultiplier = Harbor.ProfitMultiplier,
            SeasonChest = Chest.Id,
            GoalsGroup = Goals.Group,
            GoalSlots = Goals.PathCount,
            GoalsRequired = Goals.PathCount == 1 ? Goals.Count : Goals.Count - SpareGoals,
            UnlockOne = unlocks.ElementAtOrDefault(0),
            UnlockTwo = unlocks.ElementAtOrDefault(1),
            UnlockThree = unlocks.ElementAtOrDefault(2),
        });
    }

    /// <summary>
    /// The game reads lines and milestones from the highest season's file alone, so every file holds those of all seasons.
    /// </summary>
    public SeasonBalanceSetting ToBalance()
    {
        var harbors = SeasonTable.All.Select(season => season.Harbor).ToList();
        var reached = harbors.Take(Number).ToList();
        return new SeasonBalanceSetting
        {
            SeasonNumber = Number,
            Curves = Harbor.Curves,
            Generators = [.. harbors.SelectMany(harbor => harbor.Lines)],
            Milestones = [.. reached.SelectMany(harbor => harbor.LineMilestones)],
            TransportMilestones = [.. reached.SelectMany(harbor => harbor.TransportMilestones)],
            ShippingMilestones = [.. reached.SelectMany(harbor => harbor.ShippingMilestones)],
            SeasonGoals = Goals.Rows,
            Offers = SeasonOfferTable.For(Harbor),
        };
    }
}
