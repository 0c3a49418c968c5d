using static Harborline.Game.Config.Boats.RarityLevels;

namespace Harborline.Content.Shop;

/// <summary>
/// What a prize is worth in gems at the store's own rates, so that prizes of different kinds can be set in order: gems at face value,
/// pearls and bait at the price of the store's smallest heap, cards at the price of a missing card, a boost at its price, a crate at
/// its price or, where the store sells none, at the worth of what it holds.
/// </summary>
public static class PrizeWorth
{
    private static readonly DefaultSettings Prices = DefaultsTable.Values;

    /// <summary>A card is worth what the game charges for one that a player is missing.</summary>
    public static double OfCard(RarityLevels rarity) => Prices.CardGemCost(rarity);

    public static double OfPearls(int pearls) => (double)pearls / StoreTable.PearlsPerGem;

    public static double OfBait(int bait) => BaitRate * bait;

    /// <summary>How many cards of a rarity are worth at least so many gems.</summary>
    public static int CardsWorth(double gems, RarityLevels rarity) => (int)Math.Ceiling(gems / OfCard(rarity));

    /// <summary>A prize as the settings write it: a type of <see cref="RewardDropTypes"/> and its value.</summary>
    /// <exception cref="ArgumentException">The prize names something that this game does not sell or deal.</exception>
    public static double InGems(string type, string value) => type switch
    {
        RewardDropTypes.Gems => Amount(type, value),
        RewardDropTypes.Pearls => OfPearls(Amount(type, value)),
        RewardDropTypes.Bait => OfBait(Amount(type, value)),
        RewardDropTypes.Boost => BoostTable.Rows.Find(boost => boost.Key == value)?.GemCost ?? throw Unknown(type, value),
        RewardDropTypes.Crate => OfCrate(Enum.TryParse<CrateSkinType>(value, out var skin) ? skin : throw Unknown(type, value)),
        RewardDropTypes.Cards or RewardDropTypes.CaptainCards or RewardDropTypes.CostumeCards => OfCards(type, value),
        _ => throw Unknown(type, value),
    };

    private static double BaitRate => StoreTable.BaitOffers.MinBy(offer => offer.GemCost) is { } smallest
        ? (double)smallest.GemCost / smallest.Bait
        : throw new InvalidOperationException("The store sells no bait.");

    private static IEnumerable<CardDesign> EveryCard =>
        [.. Roster.Deck.BoatsAndCaptains, .. Roster.Deck.Costumes, .. EventThemeTable.All.SelectMany(theme => theme.Deck.BoatsAndCaptains)];

    private static double OfCrate(CrateSkinType skin)
    {
        var recipe = CrateRecipe.All.FirstOrDefault(recipe => recipe.Skin == skin) ?? throw Unknown(RewardDropTypes.Crate, $"{skin}");
        return recipe.GemPrice > 0
            ? recipe.GemPrice
            : recipe.Gems + OfPearls(recipe.Pearls) + OfBait(recipe.Bait)
                + recipe.Commons * OfCard(Common) + recipe.Rares * OfCard(Rare) + recipe.Epics * OfCard(Epic);
    }

    // "count:table", where the table is a rarity's or a single card's own.
    private static double OfCards(string type, string value)
    {
        var (count, table) = value.Split(':') is [var head, var tail] && int.TryParse(head, out int n) ? (n, tail) : throw Unknown(type, value);
        var rarity = Enum.GetValues<RarityLevels>().Where(rarity => table.EndsWith($"-{LootBox.WordFor(rarity)}", StringComparison.Ordinal))
            .Cast<RarityLevels?>().FirstOrDefault()
            ?? EveryCard.FirstOrDefault(card => card.Key == table)?.Rarity
            ?? throw Unknown(type, value);
        return count * OfCard(rarity);
    }

    private static int Amount(string type, string value) => int.TryParse(value, out int amount) ? amount : throw Unknown(type, value);

    private static ArgumentException Unknown(string type, string value) => new($"No worth is known for the prize {type} \"{value}\".");
}
