/*
 * Adds one for each automated station to the automated lines: 4 lines and the dispensary give 5.
 */
namespace Harborline.Game.Progression.Goals.Processors.Harbour;

/// <summary>Have so many lines and stations automated.</summary>
public sealed class TotalAutomationProcessor : LocationTotalProcessor
{
    public override double CurrentValue =>
        LocationState.AutomatedLineCount
            + (LocationState.ProcessingRoom.IsAutomated ? 1 : 0)
            + (LocationState.Dispensary.IsAutomated ? 1 : 0);
}
