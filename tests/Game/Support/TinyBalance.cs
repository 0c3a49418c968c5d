/*
 * Holds the configuration of the test harbour as three JSON strings: the main settings, the
 * balance of season "1" and the balance of the event. TinyHarbourTest stores them in the
 * preferences before it adds the managers, Season under a key ending in 1 and Event under the key
 * for "sands". The strings refer to each other by plain text ids, so renaming one means changing
 * it in each string that uses it. Tests work their expected amounts out from these numbers, so a
 * changed value can move results far from here.
 */
namespace Harborline.Game.Tests.Support;

/// <summary>
/// One season of three lines and one event. A line starts at 10 a catch every 4 s, the sweeper carries 100 a trip and a truck 50 in 7 s.
/// </summary>
public static class TinyBalance
{
    /// <summary>
    /// The state's time stamps start here. It lies 10,000 above the event's "sts" of 1799990000 in
    /// Main, so the event has already begun.
    /// </summary>
    public const long Now = 1_800_000_000;
    /// <summary>
    /// Must equal the "k" of the event in Main and the "s" of its generator in Event, since
    /// EnterEvent looks the event up and travels to it by this id.
    /// </summary>
    public const string EventId = "event-1";

    /// <summary>
    /// Ids that other parts rely on: season "1" is what Season's generators name in "s", "one" is
    /// the "gi" of its goals, "purse" is their "lbid", and "sands" is the "bk" of Event. Coverage
    /// is uneven, so check before using an entry: galleon has no boatProperties, mate and driver
    /// have no captainUpgrades, and season "2" has no balance string in this class. Boat and
    /// captain levels stop at 2. The loot entries with "tid" galleon or oilskin stand alone, which
    /// leaves a draw from them nothing to choose, while "cards" has five entries of equal "w".
    /// </summary>
    public const string Main = """
        {"Settings": {"settingID": "tiny",
          "defaults": {"truckLoadTime": 2, "truckTransactionTime": 1, "truckBaseSpeed": 100, "adViewMultiplier": 2,
            "adViewMultiplierMaxTime": 14400, "friendProfitBoost": 10, "eventMaxConvertedPearls": 50, "eventOfferHideTime": 600,
            "idleProfitTimeMax": 7200, "idleProfitPopupMinTimeAway": 60},
          "freeChestSchedule": [{"i": 1, "t": 100}],
          "seasons": [
            {"id": "1", "sn": 1, "spm": 1.5, "gg": "one", "gs": 2, "gn": 3, "tck": "hauler", "tcl": 2, "tac": 30,
                "sck": "driver", "scl": 1},
            {"id": "2", "sn": 2, "spm": 2}],
          "events": [{"k": "event-1", "eog": "sands", "sts": 1799990000, "dd": 1, "erg": "r", "eofg": "o", "am": 3, "pcr": 0.125}],
          "boats": [
            {"key": "skiff", "na": "Skiff", "l": "1", "sl": 1, "d": 4, "cid": "skipper"},
            {"key": "tug", "na": "Tug", "l": "1", "sl": 1, "d": 4, "ra": 1},
            {"key": "galleon", "na": "Galleon", "l": "2", "d": 4, "ra": 2}],
          "boatLevels": [{"lv": 1}, {"lv": 2, "cr": 2, "bc": 5}, {"ra": 1, "lv": 1}, {"ra": 1, "lv": 2, "cr": 2, "bc": 5}],
          "boatProperties": [
            {"k": "skiff", "l": 1, "p": 1}, {"k": "skiff", "l": 2, "p": 3}, {"k": "tug", "l": 1, "p": 1}, {"k": "tug", "l": 2, "p": 3}],
          "captains": [
            {"id": "skipper", "cty": "1"}, {"id": "mate", "cty": "1", "r": 1}, {"id": "hauler", "cty": "1", "rl": 1},
            {"id": "driver", "cty": "1", "rl": 2}, {"id": "tempo", "cty": "1", "g": true}],
          "captainLevels": [{"lv": 1}, {"lv": 2, "cr": 2, "bc": 5}],
          "captainUpgrades": [
            {"id": "skipper", "lvl": 1, "bd": 60, "cd": 300, "b": {"t": 3, "e": 2}}, {"id": "skipper", "lvl": 2, "b": {"t": 3, "e": 4}},
            {"id": "hauler", "lvl": 1, "b": {"t": 8, "e": 2}}, {"id": "tempo", "lvl": 1, "b": {"t": 1, "e": 50}}],
          "costumes": [{"id": "skipper", "cid": "oilskin"}],
          "costumeUpgrades": [{"id": "oilskin", "lvl": 1, "b": {"t": 3, "e": 0.5}}],
          "items": [
            {"k": "skiff", "s": "skiff", "iT": "BoatCard"}, {"k": "tug", "s": "tug", "iT": "BoatCard"},
            {"k": "galleon", "s": "galleon", "iT": "BoatCard"}, {"k": "mate", "s": "mate", "iT": "CaptainCard"},
            {"k": "oilskin", "s": "oilskin", "iT": "CostumeCard"}],
          "lootTables": [
            {"eid": "gem", "tid": "Gems", "it": 0, "qm": 1, "qx": 1, "w": 1},
            {"eid": "pearl", "tid": "Pearls", "it": 3, "qm": 1, "qx": 1, "w": 1},
            {"eid": "skiff", "tid": "cards", "it": 2, "iv": "skiff", "qm": 1, "qx": 1, "w": 1},
            {"eid": "tug", "tid": "cards", "it": 2, "iv": "tug", "qm": 1, "qx": 1, "w": 1},
            {"eid": "galleon", "tid": "cards", "it": 2, "iv": "galleon", "qm": 1, "qx": 1, "w": 1},
            {"eid": "mate", "tid": "cards", "it": 7, "iv": "mate", "qm": 1, "qx": 1, "w": 1, "u": 1},
            {"eid": "oilskin", "tid": "cards", "it": 9, "iv": "oilskin", "qm": 1, "qx": 1, "w": 1},
            {"eid": "own-galleon", "tid": "galleon", "it": 2, "iv": "galleon", "qm": 1, "qx": 1, "w": 1},
            {"eid": "own-oilskin", "tid": "oilskin", "it": 9, "iv": "oilskin", "qm": 1, "qx": 1, "w": 1}],
          "lootBoxes": [{"i": "purse", "t": "Pearls", "qm": 25, "qx": 25}]}}
        """;

    /// <summary>
    /// Each generator takes its boat ("bid") and captain ("cr") from Main. Lines g1 and g11 share
    /// skiff and skipper, so a change to either shows in both lines, and g11 begins with the text
    /// g1, so a lookup by prefix instead of the whole key would mix them up. The curve names end in
    /// the season's id. The goals are not listed in the order of "w": a2 with 2 stands before a1
    /// with 1, so code that relied on the listed order would start with the wrong one. Goal b2
    /// refers back to a2 through "rgi".
    /// </summary>
    public const string Season = """
        {"settingID": "tiny-1",
          "generators": [
            {"k": "g1", "i": 1, "s": "1", "p": 100, "pm": 1.5, "ip": 10, "bid": "skiff", "cr": "skipper"},
            {"k": "g2", "i": 2, "s": "1", "p": 100, "pm": 1.15, "ip": 10, "bid": "tug", "cr": "mate"},
            {"k": "g11", "i": 3, "s": "1", "p": 100, "pm": 1, "ip": 1000, "bid": "skiff", "cr": "skipper"}],
          "milestones": [
            {"g": "g1", "l": 1}, {"g": "g1", "l": 10}, {"g": "g1", "l": 25, "bt": 3, "bv": 2}, {"g": "g1", "l": 50, "bt": 1, "bv": 0.5},
            {"g": "g2", "l": 5}, {"g": "g11", "l": 5}],
          "dockMilestones": [{"key": "1", "l": 1}, {"key": "1", "l": 10, "bt": 8, "bv": 3}, {"key": "1", "l": 25}],
          "shippingMilestones": [{"key": "1", "l": 1}, {"key": "1", "l": 10, "bt": 6, "bv": 2}, {"key": "1", "l": 25, "bt": 1, "bv": 0.5}],
          "curves": {"tp1": [{"curve": 1, "c": 100}], "sp1": [{"curve": 1, "c": 50}], "tl1": [{"curve": 1, "m": 10}]},
          "seasonGoals": [
            {"id": "a2", "gi": "one", "pid": 1, "w": 2, "gtp": "EarnCash", "gcmn": 10, "gcmx": 10, "lbid": "purse"},
            {"id": "a1", "gi": "one", "pid": 1, "w": 1, "gtp": "EarnCashExact", "gcmn": 100, "gcmx": 100, "lbid": "purse"},
            {"id": "b1", "gi": "one", "pid": 2, "w": 1, "gtp": "UpgradeBoat", "gcmn": 1, "gcmx": 1, "lbid": "purse"},
            {"id": "b2", "gi": "one", "pid": 2, "w": 2, "gtp": "WatchAd", "gcmn": 1, "gcmx": 1, "lbid": "purse", "rgi": "a2"},
            {"id": "c1", "gi": "one", "pid": 3, "w": 1, "gtp": "WatchAd", "gcmn": 1, "gcmx": 1, "lbid": "purse"}]}
        """;

    /// <summary>
    /// The event brings its own boat, raft, whose "l" is "sands" like the ending of its curve
    /// names. Its "ip" of 10, "d" of 4 and curve values of 100 and 50 repeat those of season line
    /// g1, so the same sums hold in both places. Reward r2 names "unheard-of", which appears
    /// nowhere else in this data and so exercises an unknown value, while r3 needs the oilskin of
    /// Main. The rewards' "gt" rises in steps of 100 from r1 to r4.
    /// </summary>
    public const string Event = """
        {"settingID": "tiny-sands", "bk": "sands",
          "generators": [{"k": "e1", "i": 1, "s": "event-1", "p": 100, "pm": 1.5, "ip": 10, "bid": "raft"}],
          "boats": [{"key": "raft", "l": "sands", "sl": 1, "d": 4}],
          "boatProperties": [{"k": "raft", "l": 1, "p": 1}],
          "milestones": [{"g": "e1", "l": 10}],
          "curves": {"tpsands": [{"curve": 1, "c": 100}], "spsands": [{"curve": 1, "c": 50}]},
          "lootTables": [{"eid": "raft", "tid": "raft", "it": 4, "qm": 1, "qx": 1, "w": 1}],
          "rewards": [
            {"k": "r1", "g": "r", "tr": "1", "e": 9, "gt": "100", "rt": "Gems", "rv": "50"},
            {"k": "r2", "g": "r", "tr": "1", "e": 9, "gt": "200", "rt": "Boost", "rv": "unheard-of"},
            {"k": "r3", "g": "r", "tr": "1", "e": 9, "gt": "300", "rt": "CostumeCard", "rv": "2:oilskin"},
            {"k": "r4", "g": "r", "tr": "1", "e": 9, "gt": "400", "rt": "Gems", "rv": "100"}]}
        """;
}
