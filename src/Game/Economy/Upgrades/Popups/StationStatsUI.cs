namespace Harborline.Game.Economy.Upgrades.Popups;

/// <summary>
/// A station's figures now, and what some more levels would add to them. Its profit is what it moves while it works, whether a
/// captain or the player keeps it going: a station worked by hand would otherwise read 0.
/// </summary>
public abstract class StationStatsUI : BaseComponent
{
    public required UILabel ProfitPerSecondLabel { get; init; }
    public int NumberOfLevels { get; set; } = 1;

    public abstract void Refresh();
}

public sealed class ProcessingRoomStatsUI : StationStatsUI
{
    /// <summary>The rounds in a minute that pass every captained line, the pace that the station's idle rate is reckoned at.</summary>
    public required UILabel BottlesPerMinuteLabel { get; init; }

    /// <summary>What the sweeper carries on one trip.</summary>
    public required UILabel BottleSizeLabel { get; init; }

    public override void Refresh()
    {
        var now = LocationState.ProcessingRoom;
        var after = GameStateQuery.GetProcessingRoomState(LocationState, now.Level + NumberOfLevels);
        BottlesPerMinuteLabel.Text = UpgradeText.WholeStat(now.BottlesPerMinute, after.BottlesPerMinute);
        BottleSizeLabel.Text = UpgradeText.Stat(now.Production, after.Production);
        ProfitPerSecondLabel.Text = UpgradeText.Stat(now.TransportationPerSecondUnautomated, after.TransportationPerSecondUnautomated);
    }
}

public sealed class DispensaryStatsUI : StationStatsUI
{
    public required UILabel LevelLabel { get; init; }
    public required UILabel ValuePerSaleLabel { get; init; }

    public override void Refresh()
    {
        var now = LocationState.Dispensary;
        var after = GameStateQuery.GetDispensaryStats(LocationState, now.Level + NumberOfLevels);
        LevelLabel.Text = Language.Lookup("shipping-details-title", "Trucking level {value}").Replace("{value}", $"{now.Level}");
        ValuePerSaleLabel.Text = UpgradeText.Stat(now.ProductPerTruck, after.ProductPerTruck);
        ProfitPerSecondLabel.Text = UpgradeText.Stat(now.ProfitPerSecondUnautomated, after.ProfitPerSecondUnautomated);
    }
}
