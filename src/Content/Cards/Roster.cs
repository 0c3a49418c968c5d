/*
 * Defines the mainland's cards as shared objects and gathers them in Deck, from which the rows and
 * loot tables are made. Boats refer to their captains, and costumes to their wearers, as objects
 * and not by key. Static fields are initialised from top to bottom, so captains must stay above
 * the boats and costumes, and all of them above Deck; a boat declared before its skipper would
 * hold null. A new card reaches the deck only when it is also listed there.
 */
using static Harborline.Content.Cards.CaptainPost;
using static Harborline.Game.Config.Boats.RarityLevels;

namespace Harborline.Content.Cards;

/// <summary>The boats, captains and costumes of the mainland.</summary>
public static class Roster
{
    // Key, name, rarity, debut, post. The tutorials name Barnaby and Doc Tempo by their keys.
    public static readonly CaptainDesign Barnaby = new("CaptainC-1", "Barnaby", Common, 1);
    public static readonly CaptainDesign Marisol = new("CaptainC-2", "Marisol", Common, 1);
    /// <summary>
    /// HeadOf takes the first captain of a post in Deck's list, so Red Ode, listed before Kofi, is
    /// the head of transport, as Tamsin, listed before Dolores, is of shipping.
    /// </summary>
    public static readonly CaptainDesign RedOde = new("CaptainC-3", "Red Ode", Common, 1, Transport);
    public static readonly CaptainDesign Tamsin = new("CaptainC-4", "Tamsin", Common, 1, Shipping);
    public static readonly CaptainDesign Pip = new("CaptainC-5", "Pip", Common, 1);
    public static readonly CaptainDesign Gus = new("CaptainC-6", "Gus", Common, 2);
    public static readonly CaptainDesign Wren = new("CaptainC-7", "Wren", Common, 2);
    public static readonly CaptainDesign Otto = new("CaptainC-8", "Otto", Common, 3);
    public static readonly CaptainDesign Isolde = new("CaptainR-1", "Isolde", Rare, 3);
    public static readonly CaptainDesign Beaumont = new("CaptainR-2", "Beaumont", Rare, 3);
    public static readonly CaptainDesign Mei = new("CaptainR-3", "Mei", Rare, 4);
    public static readonly CaptainDesign Sigrun = new("CaptainR-4", "Sigrun", Rare, 5);
    public static readonly CaptainDesign Kofi = new("CaptainR-5", "Kofi", Rare, 5, Transport);
    public static readonly CaptainDesign Dolores = new("CaptainR-6", "Dolores", Rare, 5, Shipping);
    public static readonly CaptainDesign Finnegan = new("CaptainR-7", "Finnegan", Rare, 4);
    public static readonly CaptainDesign Priya = new("CaptainR-8", "Priya", Rare, 6);
    public static readonly CaptainDesign Kailani = new("CaptainE-1", "Kailani", Epic, 6);
    /// <summary>
    /// His post makes the effect a speed. In his debut season his expected level is 1 + 1 * 0.5 =
    /// 1.5, so his expected bonus is (25 + 5 * 1.5) / 25 = 1.3.
    /// </summary>
    public static readonly CaptainDesign DocTempo = new("CaptainE-2", "Doc Tempo", Epic, 3, FleetSpeed);
    public static readonly CaptainDesign Nyx = new("CaptainE-3", "Nyx", Epic, 7);
    public static readonly CaptainDesign Magnus = new("CaptainE-4", "Magnus", Epic, 7);
    public static readonly CaptainDesign Zuri = new("CaptainE-5", "Zuri", Epic, 7);
    public static readonly CaptainDesign Aurelia = new("CaptainL-1", "Admiral Aurelia", Legendary, 8);
    public static readonly CaptainDesign KingConch = new("CaptainL-2", "Old King Conch", Legendary, 8);
    public static readonly CaptainDesign Fortuna = new("CaptainL-3", "Lady Fortuna", Legendary, 6, FleetProfit);

    // Key, name, rarity, debut, fish, seconds a catch, skipper, mate.
    public static readonly BoatDesign Minnow = new("BoatC-1", "Minnow", Common, 1, "Sardine", 3, Barnaby, Wren) { IsOwnedAtStart = true };
    public static readonly BoatDesign CoralRunner = new("BoatC-2", "Coral Runner", Common, 1, "Clownfish", 5, Marisol, Otto);
    /// <summary>
    /// The mate, Wren, debuts a season later than this boat and counts as 1 until then. In season 1
    /// the expected bonus is therefore 1 for the boat, times 2 for Pip, times 1.
    /// </summary>
    public static readonly BoatDesign OldPuffer = new("BoatC-3", "Old Puffer", Common, 1, "Pufferfish", 8, Pip, Wren);
    public static readonly BoatDesign Breezy = new("BoatC-4", "Breezy", Common, 2, "Mackerel", 10, Gus, Otto);
    public static readonly BoatDesign PinchHitter = new("BoatR-1", "Pinch Hitter", Rare, 3, "Crab", 12, Isolde, Finnegan);
    public static readonly BoatDesign DeltaBelle = new("BoatR-2", "Delta Belle", Rare, 3, "Catfish", 15, Beaumont, Priya);
    public static readonly BoatDesign MoonLantern = new("BoatR-3", "Moon Lantern", Rare, 4, "Koi", 18, Mei, Finnegan);
    public static readonly BoatDesign ColdShoulder = new("BoatR-4", "Cold Shoulder", Rare, 5, "Salmon", 20, Sigrun, Priya);
    public static readonly BoatDesign TwinFin = new("BoatE-1", "Twin Fin", Epic, 6, "Swordfish", 24, Kailani, Zuri);
    public static readonly BoatDesign DeepPockets = new("BoatE-2", "Deep Pockets", Epic, 7, "Anglerfish", 28, Nyx, Zuri);
    public static readonly BoatDesign GrandLarder = new("BoatE-3", "Grand Larder", Epic, 7, "Tuna", 32, Magnus, KingConch);
    /// <summary>
    /// Boat and crew all debut in season 8, where a legendary card's expected level is 1 + 0.5 *
    /// 0.5 = 1.25. The boat then gives 1 + 3 * 0.25 = 1.75 and each captain 1 + 3 * 1.25 = 4.75,
    /// together about 39.5.
    /// </summary>
    public static readonly BoatDesign HerMajesty = new("BoatL-1", "Her Majesty", Legendary, 8, "Manta", 40, Aurelia, KingConch);

    public static readonly CostumeDesign BeachDay = new(Barnaby, "Beach", "Beach Day", Common, 3);

    /// <summary>
    /// The place of a boat or captain in its list becomes its order in the game's rows, counted
    /// from 1, so inserting one in the middle moves those after it. Among captains it also settles
    /// which of several with the same post is the head.
    /// </summary>
    public static CardDeck Deck { get; } = new(
        [
            Minnow, CoralRunner, OldPuffer, Breezy, PinchHitter, DeltaBelle, MoonLantern, ColdShoulder,
            TwinFin, DeepPockets, GrandLarder, HerMajesty,
        ],
        [
            Barnaby, Marisol, RedOde, Tamsin, Pip, Gus, Wren, Otto, Isolde, Beaumont, Mei, Sigrun, Kofi, Dolores, Finnegan, Priya,
            Kailani, DocTempo, Nyx, Magnus, Zuri, Aurelia, KingConch, Fortuna,
        ],
        [
            BeachDay,
            new(Marisol, "Carnival", "Carnival Queen", Common, 4),
            new(RedOde, "Lumberjack", "Lumberjack", Rare, 5),
            new(Tamsin, "Racer", "Pole Position", Rare, 6),
            new(Isolde, "Diver", "Deep Diver", Epic, 7),
            new(DocTempo, "Wizard", "Time Wizard", Legendary, 8),
        ]);
}
