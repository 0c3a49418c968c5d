using static Harborline.Game.Config.Boats.RarityLevels;
using Prize = (string Type, string Value);

namespace Harborline.Content.Events;

/// <summary>
/// What events pay. Prizes are opened on the mainland, so they name its cards and boosts, and grow with the player's season.
/// </summary>
public static class EventRewardTable
{
    public const string TournamentGroup = "weekly";

    private const double FirstStop = 1;
    private const double LastStop = 6.1;

    private static readonly Tier[] Tiers =
    [
        new("1", 3, 1, Rare, BoostTable.Double), new("2", 5, 2, Epic, BoostTable.Triple),
        new("3", Figures.Forever, 3, Epic, BoostTable.Fivefold),
    ];

    // The worst rank of each band, and how rich its prize is.
    private static readonly (int LastRank, int Share)[] Bands = [(1, 10), (3, 7), (10, 4), (25, 2), (10000, 1)];

    public static List<EventLeaderboardsSetting> Tournament =>
    [
        .. Tiers.SelectMany(_ => Bands.Index(), (tier, band) =>
        {
            var (place, (lastRank, share)) = band;
            var row = new EventLeaderboardsSetting
            {
                UniqueId = $"{TournamentGroup}-{tier.Name}-{lastRank}",
                LeaderboardRewardGroup = TournamentGroup,
                Tier = tier.Name,
                LocationMax = tier.LastSeason,
                RankMin = place == 0 ? 1 : Bands[place - 1].LastRank + 1,
                RankMax = lastRank,
            };
            (row.Reward1Type, row.Reward1Value) = Gems(10 * share);
            (row.Reward2Type, row.Reward2Value) = tier.Pearls(50 * share);
            (row.Reward3Type, row.Reward3Value) = tier.Cards(share, Rare);
            return row;
        }),
    ];

    /// <summary>The prizes for lifetime earnings, spread along the harbour's ladder of lines and a little beyond its end.</summary>
    public static List<EventRewardSetting> TrackOf(HarborDesign harbor) =>
    [
        .. Tiers.SelectMany(tier => tier.Track.Select((prize, i) => new EventRewardSetting
        {
            Key = $"{harbor.Id}-{tier.Name}-{i + 1}",
            RewardGroup = harbor.Id,
            Order = i + 1,
            GoalType = GoalTypes.EarnCash,
            GoalTarget = $"{harbor.WealthAt(Stop(i / (tier.Track.Length - 1.0))):0}",
            RewardType = prize.Type,
            RewardValue = prize.Value,
            TierValue = tier.Name,
            LocationMax = tier.LastSeason,
        })),
    ];

    // The first lines fly by and the last take days, so the stops crowd towards the end.
    private static double Stop(double progress) => FirstStop + (LastStop - FirstStop) * Math.Sqrt(progress);

    private static Prize Gems(int amount) => (RewardDropTypes.Gems, $"{amount}");

    /// <param name="Best">The scarcest rarity that every player of the tier can receive.</param>
    /// <param name="Boost">The profit boost that the middle of the track pays.</param>
    private sealed record Tier(string Name, int LastSeason, int Scale, RarityLevels Best, string Boost)
    {
        /// <summary>Each prize is worth more than the one before it (see <see cref="PrizeWorth"/>), and the last the most.</summary>
        public Prize[] Track =>
        [
            Pearls(40), Cards(10, Common), Bait(6), Gems(15), Cards(4, Rare), Pearls(150),
            (RewardDropTypes.Boost, Boost), Cards(50, Common), Gems(60), Cards(16, Rare), Pearls(500),
            Cards(PrizeWorth.CardsWorth(PrizeWorth.OfPearls(600), Best), Best),
        ];

        public Prize Gems(int amount) => EventRewardTable.Gems(amount * Scale);

        public Prize Bait(int amount) => (RewardDropTypes.Bait, $"{amount * Scale}");

        public Prize Pearls(int amount) => (RewardDropTypes.Pearls, $"{amount * Scale}");

        public Prize Cards(int count, RarityLevels rarity) => (RewardDropTypes.Cards, $"{count * Scale}:{Roster.Deck.TableOf(rarity)}");
    }
}
