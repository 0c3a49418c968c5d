namespace Harborline.Game.Config.Boats;

/// <summary>The figure that a milestone, a captain or a costume multiplies.</summary>
public enum BoosterTypes
{
    None,
    Duration,
    Automate,
    Profit,
    TapProduction,
    UpgradeCost,
    CustomerSpeed,
    CustomerRate,
    Production,
    ConveyorSpeed,
}
