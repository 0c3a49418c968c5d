namespace Harborline.Game.Progression.Goals.Processors.Harbour;

/// <summary>Unload catches on any line, whatever number the title shows.</summary>
public sealed class CollectRoomProcessor : CatchCountProcessor
{
    public override double CurrentValue => CatchesOf(0);
}
