/*
 * Describes friends under short JSON keys; each may carry a nested tally of captains unlocked by
 * rarity, which is null rather than zeroed when none was given.
 */
namespace Harborline.Game.State.Player;

/// <summary>A friend, as the server last described them.</summary>
public sealed class FriendState
{
    [JsonKey("i")] public string PlayerId { get; set; } = "";
    [JsonKey("n")] public string? Name { get; set; }
    [JsonKey("p")] public string? PictureUrl { get; set; }
    [JsonKey("hl")] public string? HighestLocation { get; set; }
    [JsonKey("c")] public StrainStateSummary? CaptainSummary { get; set; }
    [JsonKey("b")] public string? BoatCount { get; set; }
}

/// <summary>A friend's unlocked captains by rarity.</summary>
public sealed class StrainStateSummary
{
    [JsonKey("cc")] public int CommonsUnlockedCount { get; set; }
    [JsonKey("rc")] public int RaresUnlockedCount { get; set; }
    [JsonKey("ec")] public int EpicsUnlockedCount { get; set; }
    [JsonKey("lc")] public int LegendariesUnlockedCount { get; set; }

    /// <summary>
    /// Derived on each read rather than stored, so it follows the four counts: 5, 3, 1 and 0 give
    /// 9.
    /// </summary>
    public int TotalStrainUnlocked => CommonsUnlockedCount + RaresUnlockedCount + EpicsUnlockedCount + LegendariesUnlockedCount;
}
