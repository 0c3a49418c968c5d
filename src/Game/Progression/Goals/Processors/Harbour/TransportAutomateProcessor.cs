/*
 * Reads 1 while the processing room is automated and 0 otherwise, even if that came before the
 * goal.
 */
namespace Harborline.Game.Progression.Goals.Processors.Harbour;

public sealed class TransportAutomateProcessor : AbsoluteProcessor
{
    public override double CurrentValue => LocationState.ProcessingRoom.IsAutomated ? 1 : 0;
    public override string CustomTitle => RowTitle("Automate Dockhand");
}
