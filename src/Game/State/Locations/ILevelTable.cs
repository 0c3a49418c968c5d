namespace Harborline.Game.State.Locations;

/// <summary>A record whose level climbs a table of milestones.</summary>
public interface ILevelTable
{
    /// <summary>The table, in table order; empty until the balance that holds it is known.</summary>
    IReadOnlyList<MilestoneSetting> MilestoneSettings { get; }
}
