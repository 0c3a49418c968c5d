/*
 * Holds the eight seasons of the main game, from which other tables take harbours, crates and goal
 * ids. Each entry hands a SeasonDesign its number, names, pace and boats, and the constructor
 * builds the harbour and goals at once. Other code finds a season by position, as All[season - 1]
 * or Take(Number), so the numbers must run from 1 in order and without gaps.
 */
using static Harborline.Content.Cards.Roster;

namespace Harborline.Content.Seasons;

/// <summary>The seasons in play order. <see cref="HarborDesign"/> says what "wait" and "drag" do to the pace.</summary>
public static class SeasonTable
{
    /// <summary>
    /// While the entries are being built All is still null, so nothing that the SeasonDesign
    /// constructor calls may read it. A ninth entry would get the eighth's errands, through the
    /// default case in SeasonGoalTable.
    /// </summary>
    public static IReadOnlyList<SeasonDesign> All { get; } =
    [
        new(1, "Pelican Cove", "pelican-cove", "Hattie's Bait & Tackle", profit: 1, wait: 1, drag: 2.5,
            [Minnow, CoralRunner, OldPuffer]),
        new(2, "Gullhaven", "gullhaven", "The Codfather Chip Shop", profit: 2, wait: 1, drag: 2.75,
            [Minnow, CoralRunner, OldPuffer, Breezy]),
        new(3, "Mangrove Bend", "mangrove", "Bayou Self Something", profit: 3, wait: 1, drag: 3.3,
            [Minnow, CoralRunner, Breezy, PinchHitter, DeltaBelle]),
        new(4, "Lantern Bay", "lantern-bay", "Don't Be Koi Tea House", profit: 5, wait: 1, drag: 3.4,
            [Minnow, OldPuffer, Breezy, PinchHitter, DeltaBelle, MoonLantern]),
        new(5, "Frostfjord", "frostfjord", "Go With The Floe Freight", profit: 8, wait: 1, drag: 2.95,
            [Minnow, CoralRunner, OldPuffer, PinchHitter, DeltaBelle, MoonLantern, ColdShoulder]),
        new(6, "Ember Isle", "ember-isle", "Holy Smokes Kippers", profit: 12, wait: 0.6, drag: 2.9,
            [Minnow, CoralRunner, Breezy, PinchHitter, DeltaBelle, MoonLantern, ColdShoulder, TwinFin]),
        new(7, "Neon Quay", "neon-quay", "Current Affairs Electric Eels", profit: 20, wait: 0.5, drag: 2.52,
            [Minnow, CoralRunner, Breezy, PinchHitter, MoonLantern, ColdShoulder, TwinFin, DeepPockets, GrandLarder]),
        new(8, "Crown Reef", "crown-reef", "The Royal Loan Sharks", profit: 30, wait: 0.4, drag: 2.47,
            [Minnow, OldPuffer, Breezy, DeltaBelle, MoonLantern, ColdShoulder, TwinFin, DeepPockets, GrandLarder, HerMajesty]),
    ];
}
