/*
 * Measures the goal by the processing room's level, including levels bought before it was
 * assigned.
 */
namespace Harborline.Game.Progression.Goals.Processors.Harbour;

public sealed class HaveTransportLevelProcessor : AbsoluteProcessor
{
    public override double CurrentValue => LocationState.ProcessingRoom.Level;
    public override string CustomTitle => RowTitle("Transporter to level {count}");
}
