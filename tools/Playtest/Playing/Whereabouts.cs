/*
 * Describes a game for a person to read, either as a full report with the hint and the screen's
 * tree, or as the one line on the harbour that opens this report and that Routine notes when the
 * bot leaves.
 */
namespace Harborline.Playtest.Playing;

/// <summary>How a game stands, in words.</summary>
public static class Whereabouts
{
    /// <summary>
    /// The state is read only once there is one, so a game that is still loading can be described
    /// too.
    /// </summary>
    public static string Write(GameDriver game) => GameStateManager.HasState
        ? $"{Harbour(game.State)}\nHint: {Hints.Key ?? "none"}\nOn screen:\n{game.Tree()}"
        : "The game has not loaded its state.";

    /// <summary>One line. A star marks a stage that has no captain.</summary>
    public static string Harbour(GameState state)
    {
        var harbour = state.CurrentLocationState;
        var lines = harbour.AssignedGenerators.Select(line => Level(line.Level, line.IsAutomated));
        var (transport, shipping) = (harbour.ProcessingRoom, harbour.Dispensary);
        var goals = Wishes.OpenGoals.Select(goal => $"{goal.Description} ({goal.Progress:0%})");
        return $"harbour {harbour.LocationId}, lines {string.Join(' ', lines)}, transport {Level(transport.Level, transport.IsAutomated)}, "
            + $"shipping {Level(shipping.Level, shipping.IsAutomated)}, {harbour.Cash.Readable()} cash, {state.Pearls} pearls; "
            + $"goals: {string.Join("; ", goals)}";
    }

    /// <summary>
    /// Level 12 reads "12" with a captain and "12*" without.
    /// </summary>
    private static string Level(int level, bool isAutomated) => isAutomated ? $"{level}" : $"{level}*";
}
