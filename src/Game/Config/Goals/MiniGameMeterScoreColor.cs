namespace Harborline.Game.Config.Goals;

/// <summary>The zones of the fishing meter, from worst to best.</summary>
public enum MiniGameMeterScoreColor
{
    Red,
    Yellow,
    Green,
}
