namespace Harborline.Content.Cards;

/// <summary>The cards of the mainland or of one event, and the rows that a document needs for them.</summary>
/// <param name="balanceKey">The event's; none for the mainland, where each card belongs to the season of its debut.</param>
public sealed class CardDeck(
    IReadOnlyList<BoatDesign> boats, IReadOnlyList<CaptainDesign> captains, IReadOnlyList<CostumeDesign> costumes,
    string? balanceKey = null)
{
    public IReadOnlyList<BoatDesign> Boats => boats;
    public IReadOnlyList<CaptainDesign> Captains => captains;
    public IReadOnlyList<CostumeDesign> Costumes => costumes;

    /// <summary>The deckhand who pushes the cart. The game finds the figure through a captain's row, but it has no cards.</summary>
    public CaptainDesign Sweeper { get; init; } =
        new("Sweeper", "Deckhand", RarityLevels.Common, 1, CaptainPost.Transport) { IsHidden = true };

    public List<BoatSetting> BoatRows => [.. boats.Select((boat, i) => boat.ToSetting(HomeOf(boat), i + 1))];
    public List<BoatPropertySetting> BoatProperties => [.. boats.SelectMany(boat => boat.Properties)];
    public List<CaptainSetting> CaptainRows => [.. Everyone.Select((captain, i) => captain.ToSetting(HomeOf(captain), i + 1))];
    public List<CaptainUpgradeSettings> CaptainUpgrades => [.. Everyone.SelectMany(captain => captain.Upgrades)];
    public List<ItemSetting> Items => [.. Everything.Select(card => card.Item)];

    /// <summary>A table for each rarity, and for each card a table of its own, named after it.</summary>
    public IEnumerable<LootTableEntrySetting> Tables =>
        [.. BoatsAndCaptains.Select(card => card.RowIn(TableOf(card.Rarity))), .. Everything.Select(card => card.RowIn(card.Key))];

    public IEnumerable<CardDesign> BoatsAndCaptains => [.. boats, .. captains];

    private IEnumerable<CaptainDesign> Everyone => [.. captains, Sweeper];
    private IEnumerable<CardDesign> Everything => [.. BoatsAndCaptains, .. costumes];

    public string TableOf(RarityLevels rarity) => $"{balanceKey ?? "cards"}-{LootBox.WordFor(rarity)}";

    /// <summary>The first season in which a rarity's table has anything to give.</summary>
    public int DebutOf(RarityLevels rarity) =>
        BoatsAndCaptains.Where(card => card.Rarity == rarity).Select(card => card.Debut).DefaultIfEmpty(int.MaxValue).Min();

    public double ExpectedBonus(int season, params CaptainPost[] posts) =>
        captains.Where(captain => posts.Contains(captain.Post)).Aggregate(1.0, (bonus, captain) => bonus * captain.ExpectedBonus(season));

    /// <summary>The captain who automates a station: the first with that post.</summary>
    public CaptainDesign HeadOf(CaptainPost post) => captains.First(captain => captain.Post == post);

    private string HomeOf(CardDesign card) => balanceKey ?? SeasonId.Of(card.Debut);
}
