namespace Harborline.Game.Config.Boats;

/// <summary>What a milestone drops.</summary>
public enum MilestoneDropType
{
    Pearls,
    LootTable,
}
