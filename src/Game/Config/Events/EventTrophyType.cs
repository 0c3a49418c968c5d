/*
 * Turns a stored trophy text into a sort rank, a crate skin and a display name; the rank and the
 * crate each have a fallback for null or unknown text.
 */
namespace Harborline.Game.Config.Events;

/// <summary>Names and ranks the texts by which event trophies are stored.</summary>
public static class EventTrophyType
{
    public const string None = "None";
    public const string Trophy1 = "Trophy1";
    public const string Trophy2 = "Trophy2";
    public const string Trophy3 = "Trophy3";
    public const string Trophy4 = "Trophy4";

    private const int AfterAllTrophies = 100;

    /// <summary>
    /// Null or unknown text ranks 100, after Trophy4 in ascending order.
    /// </summary>
    public static int GetOrder(string? trophyType) => trophyType switch
    {
        None => 0,
        Trophy1 => 1,
        Trophy2 => 2,
        Trophy3 => 3,
        Trophy4 => 4,
        _ => AfterAllTrophies,
    };

    /// <summary>
    /// Trophy1 has no arm of its own: it shares the fallback with null and unknown text.
    /// </summary>
    public static CrateSkinType GetCrateType(string? trophyType) => trophyType switch
    {
        None => CrateSkinType.Crate1,
        Trophy2 => CrateSkinType.Trophy2,
        Trophy3 => CrateSkinType.Trophy3,
        Trophy4 => CrateSkinType.Trophy4,
        _ => CrateSkinType.Trophy1,
    };

    public static string GetName(string? trophyType) => Language.Lookup("trophy-" + trophyType, "");

    /// <summary>
    /// Relies on the order of CrateSkinType: a member declared between Trophy1 and Trophy4 would
    /// count as a trophy crate.
    /// </summary>
    public static bool IsTrophyCrate(CrateSkinType crateSkin) => crateSkin is >= CrateSkinType.Trophy1 and <= CrateSkinType.Trophy4;
}
